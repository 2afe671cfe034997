namespace Quorvia.Tables;

/// <summary>Composes one life story for every stage, department and triple of levels from the passages in lives/.</summary>
public static class LifeTable
{
    private const string Header = "ID,Stage,Position,Profession,Ambition,Argument,Trait,Introduction,Story";
    private const int ProdigyLevel = 4;

    private static readonly int[] Levels = [1, 2, 3, 4, 5];

    public static List<string> Expand(Sources sources)
    {
        var passages = new Passages(sources, "lives/*.txt");

        // The data folder remembers used stories by id, so this order must not change.
        IEnumerable<Person> people =
            from stage in People.Stages
            from department in People.Departments
            from profession in Levels
            from ambition in Levels
            from argument in Levels
            select new Person(stage, department, profession, ambition, argument);
        return [Header, .. people.Select((person, index) => Compose(index + 1, person, passages))];
    }

    private static string Compose(int id, Person person, Passages passages)
    {
        var (stage, department, profession, ambition, argument) = person;

        // A pastime is written as "label|sentence": the label is the person's trait, and the story explains it.
        string[] pastime = passages.Deal($"pastime {stage}").Split('|', 2);
        bool isProdigy = stage == People.Stages[0] && profession >= ProdigyLevel;
        string introduction = passages.Deal($"pitch {department} {(isProdigy ? "prodigy" : profession)}")
            + passages.Deal($"aim {ambition}", $"aim {ambition} {stage}")
            + passages.Deal($"manner {argument}");
        string story = string.Join(
            "[br]",
            passages.Deal($"origin {department}") + passages.Deal($"path {stage}"),
            passages.Deal($"craft {department} {profession}"),
            passages.Deal($"ambition {ambition}") + passages.Deal($"argument {argument}"),
            pastime[^1]);
        return string.Join(',', id, stage, department, profession, ambition, argument, pastime[0], introduction, story);
    }

    private sealed record Person(string Stage, string Department, int Profession, int Ambition, int Argument);
}
