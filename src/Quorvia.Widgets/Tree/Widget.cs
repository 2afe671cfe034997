using System.Collections;

namespace Quorvia.Widgets;

/// <summary>A node of the interface. A plain one draws nothing and stacks its children, the last in front.</summary>
public partial class Widget : SceneObject, IEnumerable<Widget>
{
    private readonly List<Widget> _children = [];

    /// <summary>What tests and the tutorial find this widget by when it has no text.</summary>
    public string? Name { get; set; }

    public Widget? Parent { get; private set; }

    /// <summary>An inactive widget is not drawn, not hit and takes no room.</summary>
    public bool Active { get; set => SetLayout(ref field, value); } = true;

    public IReadOnlyList<Widget> Children => ContentHost?.Children ?? _children;

    /// <summary>The place among the parent's children: later ones stand further down a column and in front.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set => Parent?.Adopt(this, value);
    }

    /// <summary>A composite sets this, once its own parts are added, to the part that is to receive further children.</summary>
    protected Widget? ContentHost { get; set; }

    /// <summary>Adds a child last, taking it from its former parent.</summary>
    public void Add(Widget child) => Insert(int.MaxValue, child);

    public void Add(params IEnumerable<Widget> children)
    {
        foreach (Widget child in children.ToList())
            Add(child);
    }

    public void Insert(int index, Widget child)
    {
        if (ContentHost is null)
            Adopt(child, index);
        else
            ContentHost.Insert(index, child);
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>Leaves the tree but stays usable.</summary>
    public void Detach()
    {
        Parent?._children.Remove(this);
        Parent?.InvalidateLayout();
        Parent = null;
    }

    /// <summary>Leaves the tree for good, ending the routines and tweens of everything inside.</summary>
    public sealed override void Destroy()
    {
        base.Destroy();
        Detach();
        while (_children.Count > 0)
            _children[^1].Destroy();
    }

    public void DestroyChildren() => SetChildren();

    /// <summary>Shows one child instead of the present ones.</summary>
    public void SetChildren(Widget child) => SetChildren(Enumerable.Repeat(child, 1));

    /// <summary>Shows these children instead of the present ones, which are destroyed unless they are among them.</summary>
    public void SetChildren(params IEnumerable<Widget> children)
    {
        List<Widget> wanted = [.. children];
        foreach (Widget child in Children.Except(wanted).ToList())
            child.Destroy();
        Add(wanted);
    }

    /// <summary>This widget and everything inside it, in drawing order.</summary>
    public List<Widget> Subtree() => [this, .. _children.SelectMany(child => child.Subtree())];

    /// <summary>This widget or the nearest around it that is of a type and passes a test.</summary>
    public T? Closest<T>(Func<T, bool>? test = null) where T : Widget =>
        this is T self && test?.Invoke(self) != false ? self : Parent?.Closest(test);

    public bool IsWithin(Widget ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public override string ToString() => Name ?? GetType().Name;

    IEnumerator<Widget> IEnumerable<Widget>.GetEnumerator() => Children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => Children.GetEnumerator();

    private void Adopt(Widget child, int index)
    {
        if (IsWithin(child))
            throw new ArgumentException("A widget cannot be put inside itself.", nameof(child));
        child.Detach();
        _children.Insert(Math.Clamp(index, 0, _children.Count), child);
        child.Parent = this;
        InvalidateLayout();
    }
}
