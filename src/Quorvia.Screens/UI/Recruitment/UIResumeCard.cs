namespace Quorvia.Screens;

/// <summary>A resume. On top of the stack it swings with the pointer like a card held at its far end.</summary>
public sealed partial class UIResumeCard : DragArea
{
    public const float CardWidth = 860;
    public const float CardHeight = 1120;

    /// <summary>How far beneath the card's middle lies the point that it turns about.</summary>
    private const float PivotY = 1200;
    private const float MaxRotationAngle = 10;
    private const float ExitAngle = MaxRotationAngle + 45;
    private const float ThresholdScale = 0.25f;
    private const float SwipeThreshold = WidgetStage.CanvasWidth * ThresholdScale;
    private const float ReturnDuration = 0.4f;
    private const float ExitAnimDuration = 0.5f;
    private const float MoveYRate = 0.2f;
    private const float MaskTargetAlpha = 0.5f;
    private const float RestingShadow = 4;
    private const float LiftedShadow = 22;

    private readonly Box maskImage = new Box(Theme.Night, Rounding.Sheet).ClickThrough();
    private Candidate? _candidateData;
    private bool _isInteractable;
    private bool _isHeld;

    public UIResumeCard()
    {
        Size = new Vector2(CardWidth, CardHeight);
        Pivot = new Vector2(0.5f, 0.5f + PivotY / CardHeight);
        (Color, Radius) = (Theme.Paper, Rounding.Sheet);
        (ShadowColor, ShadowDepth) = (Theme.Night.WithAlpha(0.3f), RestingShadow);
        Add(BuildFace(), maskImage);

        DragStarted += OnDrag;
        Dragged += OnDrag;
        DragEnded += OnEndDrag;
    }

    /// <summary>Told, once the card has flown off, whether its candidate was accepted.</summary>
    public Action<Candidate, bool>? OnSwipeComplete { get; set; }

    /// <summary>Told how far the card is on its way, from -1 (reject) to 1 (accept).</summary>
    public Action<float>? OnDragUpdate { get; set; }

    /// <summary>Fills the card and lays it straight. It can't be dragged until it is told so.</summary>
    public void Populate(Candidate candidate)
    {
        _candidateData = candidate;
        FillFace(candidate);

        this.KillTweens();
        (Rotation, Position, Alpha, maskImage.Alpha) = (0, Vector2.Zero, 1, 0);
        SetInteractable(false);
    }

    public void SetInteractable(bool isInteractable) => _isInteractable = isInteractable;

    /// <summary>Sends the card off as a swipe would, if it is the one on top.</summary>
    public void Decide(bool isAccepted)
    {
        if (!_isInteractable)
            return;

        this.KillTweens();
        OnDragUpdate?.Invoke(isAccepted ? 1 : -1);
        PlayExitAnimation(isAccepted);
    }

    public void PlayExitAnimation(bool isAccepted)
    {
        const float half = ExitAnimDuration / 2;
        SetInteractable(false);
        Sequence exit = new Sequence().For(this)
            .Append(this.RotateTo(isAccepted ? ExitAngle : -ExitAngle, ExitAnimDuration).Ease(Ease.InQuad));
        if (isAccepted)
            exit.Insert(half, this.FadeTo(0, half));
        else
            exit.Insert(0, this.FadeTo(0, ExitAnimDuration)).Insert(0, maskImage.FadeTo(MaskTargetAlpha, half));
        exit.OnComplete(() => OnSwipeComplete?.Invoke(_candidateData!, isAccepted));
    }

    // A quick hand grabs the next card before it is ready; the card is picked up as soon as it is.
    private void OnDrag(Drag drag)
    {
        if (!_isInteractable)
            return;
        if (!_isHeld)
        {
            this.KillTweens();
            (_isHeld, ShadowDepth) = (true, LiftedShadow);
        }

        float percent = Math.Clamp(drag.Offset.X / SwipeThreshold, -1, 1);
        Y = drag.Offset.Y * MoveYRate;
        Rotation = percent * MaxRotationAngle;
        OnDragUpdate?.Invoke(percent);
    }

    private void OnEndDrag(Drag drag)
    {
        (_isHeld, ShadowDepth) = (false, RestingShadow);
        if (!_isInteractable)
            return;
        if (Math.Abs(drag.Offset.X) > SwipeThreshold)
        {
            PlayExitAnimation(drag.Offset.X > 0);
            return;
        }

        this.MoveTo(Vector2.Zero, ReturnDuration).Ease(Ease.OutBack);
        this.RotateTo(0, ReturnDuration).Ease(Ease.OutBack);
        OnDragUpdate?.Invoke(0);
    }
}
