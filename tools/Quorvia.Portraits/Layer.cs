namespace Quorvia.Portraits;

/// <summary>Paints one part of a person, in that person's colours.</summary>
internal delegate void Layer(Drawing drawing, Person person);
