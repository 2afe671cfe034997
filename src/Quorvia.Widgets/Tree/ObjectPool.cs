namespace Quorvia.Widgets;

/// <summary>Recycles the rows of a list: they stay under their parent and are switched off between uses.</summary>
public sealed class ObjectPool<T> where T : Widget
{
    private readonly Func<T> _template;
    private readonly Widget _parent;
    private readonly Queue<T> _spare = new();
    private readonly List<T> _inUse = [];

    public ObjectPool(Func<T> template, Widget parent, int initialSize = 5)
    {
        _template = template;
        _parent = parent;
        for (int i = 0; i < initialSize; i++)
            AddSpare();
    }

    /// <summary>The rows handed out, oldest first.</summary>
    public IReadOnlyList<T> InUse => _inUse;

    /// <summary>An active row, placed last among its siblings so that rows show in the order they were taken.</summary>
    public T Get()
    {
        if (_spare.Count == 0)
            AddSpare();
        T row = _spare.Dequeue();
        _inUse.Add(row);
        row.Active = true;
        row.BringToFront();
        return row;
    }

    public void Return(T? row)
    {
        if (row is null || !_inUse.Remove(row))
            return;
        row.Active = false;
        _spare.Enqueue(row);
    }

    public void ReturnAll()
    {
        while (_inUse.Count > 0)
            Return(_inUse[0]);
    }

    /// <summary>Takes all rows back and fills one for each item.</summary>
    public void Show<TItem>(IEnumerable<TItem> items, Action<T, TItem> fill)
    {
        ReturnAll();
        foreach (TItem item in items)
            fill(Get(), item);
    }

    private void AddSpare()
    {
        T row = _template();
        row.Active = false;
        _parent.Add(row);
        _spare.Enqueue(row);
    }
}
