namespace Quorvia.Playtest;

/// <summary>Plays a conversation through the real panel, by taps on its text box and options.</summary>
public static class Talking
{
    private const int StepLimit = 300;

    private static UIDialoguePanel Panel => Scene.Get<UIDialoguePanel>();

    extension(HeadlessHost game)
    {
        public bool IsTalking => UIManager.Instance.IsOpen(Panel);

        /// <summary>Taps through the lines until options can be chosen or the panel has gone.</summary>
        /// <returns>The pages that were shown on the way, without their markup.</returns>
        public List<string> ReadOn()
        {
            List<string> pages = [];
            DialogueBox box = Panel.Subtree().OfType<DialogueBox>().Single();
            while (game.Settle().IsTalking)
            {
                pages.Add(RichText.Strip(box.Page));
                if (Panel.Options.Count > 0)
                    break;
                if (pages.Count > StepLimit)
                    throw new InvalidOperationException($"Tapping leads nowhere after “{pages[^1]}”.");
                game.Tap(box);
            }

            return pages;
        }

        /// <summary>Reads on to the next menu. Empty once the conversation is over.</summary>
        public IReadOnlyList<UIOptionButton> Options()
        {
            game.ReadOn();
            return game.IsTalking ? Panel.Options : [];
        }

        public List<string> OptionLabels() => [.. game.Options().Select(option => option.Text)];

        /// <summary>Reads up to each menu in turn and taps the option with that label. What follows is left unread.</summary>
        public HeadlessHost Choose(params string[] labels)
        {
            foreach (string label in labels)
            {
                UIOptionButton option = game.Options().FirstOrDefault(option => option.Text == label)
                    ?? throw new InvalidOperationException($"No “{label}” among [{string.Join(", ", game.OptionLabels())}].");
                game.Tap(option).Settle();
            }

            return game;
        }

        /// <summary>Plays to the end, taking the last free option of each menu unless told which of them to take.</summary>
        public HeadlessHost FinishTalk(Func<List<string>, string>? pick = null)
        {
            for (int menus = 0; game.Options() is { Count: > 0 } options; menus++)
            {
                List<string> free = [.. options.Where(option => option.IsFree).Select(option => option.Text)];
                if (free.Count == 0 || menus > StepLimit)
                    throw new InvalidOperationException($"No way on from [{string.Join(", ", game.OptionLabels())}].");
                game.Choose(pick?.Invoke(free) ?? free[^1]);
            }

            return game;
        }
    }
}
