namespace Quorvia.Playtest;

/// <summary>Reads on through a talk and picks its options by their wording.</summary>
internal sealed class Conversation(Seat seat)
{
    private const int MostPages = 100;

    /// <summary>Reads up to the next menu, and gives its options that are free. None once the talk is over.</summary>
    public List<UIOptionButton> Options()
    {
        for (int page = 0; page < MostPages && seat.Front is UIDialoguePanel panel; page++)
        {
            if (panel.Parts<UIOptionButton>() is { Count: > 0 } options)
                return options.FindAll(option => option.IsFree);
            seat.Tap(panel.Parts<DialogueBox>()[0]);
        }

        return [];
    }

    /// <summary>Takes the first of these that the next menu offers.</summary>
    public bool Choose(params IEnumerable<string> wishes)
    {
        List<UIOptionButton> options = Options();
        return seat.Tap(wishes.SelectMany(wish => options.Where(option => option.Text.Contains(wish))).FirstOrDefault());
    }

    /// <summary>Answers every menu in the same way until the talk is over, or one offers none of these.</summary>
    public void Follow(params IEnumerable<string> wishes)
    {
        int menus = 0;
        while (menus < MostPages && Choose(wishes))
            menus++;
    }
}
