/*
 * Keeps the rows on screen in step with the message system's current list. RefreshUI compares the
 * ids in _activeMessageItems with that list, sends off rows whose message is gone, then moves or
 * creates a row for each message in order. A row leaves the dictionary before its exit animation
 * starts and returns to the pool when that ends, so the dictionary holds only rows that are
 * staying.
 */
namespace Quorvia.Screens;

/// <summary>The inbox: one row for each current message, sliding in and out as the list changes.</summary>
public sealed class UIMessagePanel : Box
{
    private const float ItemEntryStartX = 200;
    private const float ItemExitEndX = 200;
    private const float ItemEntryY = 20;
    private const float ItemAnimDuration = 0.5f;
    private const float ItemExitScale = 0.8f;
    private const float ItemHeight = 82;
    private const float ItemSpacing = 10;
    private const float AddInterval = 0.1f;

    private readonly Dictionary<string, UIMessageItem> _activeMessageItems = [];
    private readonly ObjectPool<UIMessageItem> _messagePool;
    private readonly Widget _content = new Widget().Height(0).Margin((ItemEntryY, 0));
    private readonly ScrollView _scroll = new() { ThumbColor = Theme.Thumb };
    private readonly EmptyNote _emptyNote = new("消息都处理完了", "mail");

    public UIMessagePanel()
    {
        Card.Dress(this);
        _messagePool = new(() => new UIMessageItem().Height(ItemHeight).At(Anchor.TopEdge), _content);
        _scroll.Add(_content);
        Add(_emptyNote, _scroll);
    }

    public void RefreshUI()
    {
        List<Message> messages = MessageSystem.Instance.GetCurrentMessages();
        // Copied to a list first, because the loop removes entries from the dictionary that the
        // query reads.
        foreach (string id in _activeMessageItems.Keys.Except(messages.Select(message => message.ID)).ToList())
        {
            _activeMessageItems.Remove(id, out UIMessageItem? row);
            row!.PlayExitAnimation(ItemExitEndX, ItemAnimDuration, ItemExitScale, () => Recycle(row));
        }

        foreach ((int index, Message message) in messages.Index())
            Place(message, index);

        int count = messages.Count;
        // Three rows need 82 * 3 + 2 * 20 + 10 * 2 = 306. Zero is a case of its own, as the
        // formula would give 30.
        _content.Height = count == 0 ? 0 : ItemHeight * count + 2 * ItemEntryY + ItemSpacing * (count - 1);
        ShowEmptyNote();
    }

    public void ClearAllUI()
    {
        foreach (UIMessageItem row in _activeMessageItems.Values)
        {
            row.ExitImmediately();
            _messagePool.Return(row);
        }

        _activeMessageItems.Clear();
        ShowEmptyNote();
    }

    /// <summary>The inbox shows four rows, so the message that holds the month up may lie out of sight.</summary>
    public void ScrollToForcedMessage()
    {
        int index = MessageSystem.Instance.GetCurrentMessages().FindIndex(message => message.IsForceHandled);
        // Without a forced message the index is -1 and the offset -92, which the clamp turns into
        // 0, the top of the list.
        _scroll.ScrollTo(Math.Clamp(index * (ItemHeight + ItemSpacing), 0, _scroll.MaxOffset), ItemAnimDuration);
    }

    private void Place(Message message, int index)
    {
        // Index 2 gives 20 + 2 * 92 = 204.
        float y = ItemEntryY + index * (ItemHeight + ItemSpacing);
        if (_activeMessageItems.TryGetValue(message.ID, out UIMessageItem? row))
        {
            row.PlayMoveAnimation(y, ItemAnimDuration);
            return;
        }

        row = _activeMessageItems[message.ID] = _messagePool.Get();
        row.Setup(message);
        // The delay grows with the position, so new rows enter one after another: index 3 waits
        // 0.3 seconds.
        row.PlayEntryAnimation(y, ItemEntryStartX, ItemAnimDuration, AddInterval * index);
    }

    private void Recycle(UIMessageItem row)
    {
        row.ResetForPooling();
        _messagePool.Return(row);
    }

    private void ShowEmptyNote()
    {
        // A fade still running would bring the note back over the rows after its alpha is set to
        // 0.
        _emptyNote.KillTweens();
        if (_activeMessageItems.Count > 0)
            _emptyNote.Alpha = 0;
        else
            _emptyNote.FadeTo(1, ItemAnimDuration).Ease(Ease.InCubic);
    }
}
