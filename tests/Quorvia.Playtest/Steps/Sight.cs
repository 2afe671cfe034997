namespace Quorvia.Playtest;

/// <summary>What can be made out within a part of the screen.</summary>
public static class Sight
{
    extension(UIOptionButton option)
    {
        /// <summary>Neither greyed out nor marked as needing an ad.</summary>
        public bool IsFree => option.State is not (OptionState.Unavailable or OptionState.AdLocked);
    }

    extension(Widget area)
    {
        public List<string> Texts => [.. area.Parts<TextBlock>().Select(text => text.PlainText).Where(text => text.Length > 0)];

        public List<T> Parts<T>() where T : Widget => [.. area.ShownSubtree().OfType<T>()];

        public bool Says(string words) => area.Texts.Exists(text => text.Contains(words, StringComparison.Ordinal));

        /// <summary>The figure or word that follows a caption, or nothing.</summary>
        public string TextAfter(string caption) => area.Texts.SkipWhile(text => text != caption).ElementAtOrDefault(1) ?? "";

        /// <summary>The value whose name stands here as a text of its own.</summary>
        public T? Word<T>(string ending = "") where T : struct, Enum
        {
            List<string> texts = area.Texts;
            return Enum.GetValues<T>().Where(value => texts.Contains(value + ending)).Cast<T?>().FirstOrDefault();
        }

        /// <summary>The innermost button with exactly this caption or, if it has none, this icon.</summary>
        public Button? ButtonCalled(string caption) => area.ShownSubtree()
            .Where(part => part.Name == caption || (part as TextBlock)?.PlainText == caption)
            .Select(part => part.Closest<Button>())
            .LastOrDefault(button => button is not null);
    }
}
