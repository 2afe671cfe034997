namespace Quorvia.Screens;

/// <summary>Opens and closes every panel, and keeps the mask up while any is open. Each feature's panels have a file.</summary>
public sealed partial class UIManager : SceneObject, IPanelsView
{
    private const float AnimationDuration = 0.4f;

    private readonly Layers _layers;
    private readonly Dictionary<Widget, PanelAnimation> _animators = [];
    private readonly List<Widget> _activePanels = [];

    /// <summary>Sets the frontmost of several open panels off from the others, and keeps the pointer from them.</summary>
    private readonly Scrim _veil = new();

    private int _maskedPauses;

    public UIManager(Layers layers)
    {
        _layers = layers;
        layers[Layer.Mask].Add(Mask, _veil);
        CanvasGroupController.Set(Mask, false);
        CanvasGroupController.Set(_veil, false);

        AddCompanyPanels();
        AddEmployeePanels();
        AddRecruitmentPanels();
        AddBranchPanels();
        AddReviewPanels();
        AddSettingPanels();
        AddDialoguePanels();
        AddPopups();
    }

    public static UIManager Instance => Scene.Get<UIManager>();

    public Scrim Mask { get; } = new();

    public bool HasOpenPanel => _activePanels.Count > 0;

    public bool IsOpen(Widget panel) => _activePanels.Contains(panel);

    /// <summary>Counts a panel as open and brings it to the front of its layer.</summary>
    public void RegisterPanelOpened(Widget panel)
    {
        panel.Active = true;
        if (IsOpen(panel))
            return;

        panel.BringToFront();
        _activePanels.Add(panel);
        UpdateMask();
    }

    public void RegisterPanelClosed(Widget panel)
    {
        _activePanels.Remove(panel);
        UpdateMask();
    }

    /// <summary>Keeps the mask up between two panels, so that nothing can be started in the office meanwhile.</summary>
    public void AfterMaskedPause(float seconds, Action next)
    {
        _maskedPauses++;
        UpdateMask();
        Tween.Delay(seconds, () =>
        {
            _maskedPauses--;
            UpdateMask();
            next();
        });
    }

    /// <summary>Adds hidden panels that grow in and shrink out through <see cref="Show"/> and <see cref="Hide"/>.</summary>
    private void AddAnimated(Layer layer, params Widget[] panels)
    {
        foreach (Widget panel in panels)
        {
            _layers.Put(layer, panel);
            _animators[panel] = new PanelAnimation(panel);
            _animators[panel].SetToHiddenStateInstantly();
        }
    }

    /// <summary>Adds hidden panels that make their own entrance and exit.</summary>
    private void AddSelfAnimated(Layer layer, params Widget[] panels)
    {
        foreach (Widget panel in panels)
        {
            _layers.Put(layer, panel);
            CanvasGroupController.Set(panel, false);
        }
    }

    /// <summary>Raises the mask and fills the panel; an animated one then grows in.</summary>
    private void Show(Widget panel, Action populate)
    {
        RegisterPanelOpened(panel);
        if (_animators.TryGetValue(panel, out PanelAnimation? animator))
            animator.ShowPanel(populate);
        else
            populate();
    }

    private void Hide(Widget panel)
    {
        RegisterPanelClosed(panel);
        _animators.GetValueOrDefault(panel)?.HidePanel();
    }

    private void UpdateMask()
    {
        Fade(Mask, HasOpenPanel || _maskedPauses > 0);

        bool stacked = _activePanels.Count > 1;
        if (stacked)
        {
            Widget front = _activePanels.MaxBy(panel => (panel.Parent!.SiblingIndex, panel.SiblingIndex))!;
            _veil.Detach();
            front.Parent!.Insert(front.SiblingIndex, _veil);
        }

        Fade(_veil, stacked);
    }

    private static void Fade(Scrim scrim, bool up)
    {
        scrim.KillTweens();
        scrim.Interactable = scrim.BlocksInput = up;
        scrim.FadeTo(up ? 1 : 0, AnimationDuration).Unscaled();
    }
}
