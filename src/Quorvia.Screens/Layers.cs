namespace Quorvia.Screens;

/// <summary>One full-screen container for each <see cref="Layer"/>: coming to the front never leaves a layer.</summary>
public sealed class Layers : Widget
{
    public Layers() => Add(Enum.GetNames<Layer>().Select(name => new Widget { Name = name + "Layer" }));

    public static Layers Instance => Scene.Get<Layers>();

    public Widget this[Layer layer] => Children[(int)layer];

    /// <summary>Puts a screen in front of the layer's others, and into the scene, where rules and screens can find it.</summary>
    public void Put(Layer layer, Widget screen) => this[layer].Add(Scene.Current.Add(screen));
}
