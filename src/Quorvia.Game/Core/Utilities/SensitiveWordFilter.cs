/*
 * Matches text against a tree of characters in which each path from the root spells the beginning
 * of a word. OnCreate fills the tree from the word files. CheckWord walks it from one position,
 * and both ContainsSensitiveWord and Filter call it at successive positions of the text.
 * Characters are compared exactly, so case matters.
 */
namespace Quorvia.Game.Core;

/// <summary>Finds the words that a name must not contain.</summary>
public sealed class SensitiveWordFilter : SceneObject
{
    private const string WordFolder = "text";
    private const string WordFiles = "sensitive-words*.txt";

    /// <summary>
    /// Stands for the empty beginning. Until Initialize has run it has no children, so nothing
    /// matches.
    /// </summary>
    private Node _root = new();

    public static SensitiveWordFilter Instance => Scene.Get<SensitiveWordFilter>();

    /// <summary>
    /// Tries the positions in turn and stops at the first match. Null and empty text contain none.
    /// </summary>
    public bool ContainsSensitiveWord(string? text) =>
        text is not null && Enumerable.Range(0, text.Length).Any(index => CheckWord(text, index) > 0);

    /// <summary>The text with every matched stretch masked by asterisks.</summary>
    public string Filter(string text)
    {
        char[] masked = text.ToCharArray();
        for (int index = 0; index < text.Length;)
        {
            int length = CheckWord(text, index);
            Array.Fill(masked, '*', index, length);
            // Jumps past a match so that its characters aren't examined again. Without a match the
            // length is 0, and the minimum step of 1 keeps the loop from standing still.
            index += Math.Max(length, 1);
        }

        return new string(masked);
    }

    /// <summary>
    /// The length of the match at a position, or 0. Once a word is complete, the beginning of a longer one counts too.
    /// </summary>
    public int CheckWord(string text, int beginIndex)
    {
        // With the words "ab" and "abcde", the text "abcdx" gives 4: "ab" sets passedWord, and the
        // walk goes on through "cd" until x has no child. With "abcde" alone the same text gives
        // 0, because no word was completed.
        Node node = _root;
        int end = beginIndex;
        bool passedWord = false;
        while (end < text.Length && node.Children.TryGetValue(text[end], out Node? child))
        {
            node = child;
            passedWord |= node.IsEnd;
            end++;
        }

        return passedWord ? end - beginIndex : 0;
    }

    protected override void OnCreate() => Initialize();

    private void Initialize()
    {
        // Starts from an empty tree, so words from an earlier run don't remain, even if no files
        // are found.
        _root = new Node();
        List<string> sensitiveWordFiles = Resources.List(WordFolder, WordFiles);
        if (sensitiveWordFiles.Count == 0)
        {
            Logger.Log("未指定敏感词文件，敏感词库将为空。", LogLevel.Error);
            return;
        }

        List<string> words = sensitiveWordFiles
            .SelectMany(file => Resources.LoadText(file)!.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries))
            .ToList();
        words.ForEach(word => AddToTree(word.Trim()));
        Logger.Log($"敏感词库初始化完成，共加载 {words.Count} 个敏感词，来源文件数：{sensitiveWordFiles.Count}", LogLevel.Debug);
    }

    private void AddToTree(string word)
    {
        if (word.Length == 0)
            return;

        Node node = _root;
        foreach (char character in word)
        {
            // An existing child is kept, so words with the same beginning share nodes. Replacing
            // it would drop the words already stored beneath it.
            node.Children.TryAdd(character, new Node());
            node = node.Children[character];
        }

        // The mark may sit on an inner node: after "ab" and "abc", both b and c carry it.
        node.IsEnd = true;
    }

    private sealed class Node
    {
        public Dictionary<char, Node> Children { get; } = [];

        public bool IsEnd { get; set; }
    }
}
