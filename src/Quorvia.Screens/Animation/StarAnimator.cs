namespace Quorvia.Screens;

/// <summary>A row of rating stars that light up one after another.</summary>
public sealed class StarAnimator : Row
{
    private const float EnlargeScale = 2;
    private const float AnimDuration = 0.75f;
    private const float AnimBackDuration = 0.25f;
    private const float AnimInterval = 0.25f;

    public StarAnimator(int count, float starSize = 48, Color? inactiveColor = null) : base(starSize / 8, justify: Align.Center)
    {
        InactiveColor = inactiveColor ?? Theme.Sand;

        // A star rests at a fraction of its full size, so its box overlaps its neighbours' by the rest.
        float overlap = starSize * (EnlargeScale - 1) / 2;
        Stars = [.. Enumerable.Range(0, count)
            .Select(_ => new Icon("star", starSize * EnlargeScale) { Scale = 1 / EnlargeScale, Margin = -overlap })];
        Add(Stars);
        InitializeStar();
    }

    public IReadOnlyList<Image> Stars { get; }
    public Color InactiveColor { get; }
    public int Level { get; private set; }

    public void InitializeStar()
    {
        // Stars that were still waiting for their turn would light up in a row that has just been cleared.
        this.KillTweens(TweenChannel.Color);
        Level = 0;
        foreach (Image star in Stars)
            star.Color = InactiveColor;
    }

    /// <summary>The level never goes down. While initialising, the stars light without a sound.</summary>
    public void AnimateToLevel(int newLevel, bool isInitializing = false)
    {
        if (Level >= newLevel)
            return;
        Sequence sequence = new Sequence().For(this, TweenChannel.Color);
        foreach (Image star in Stars.Take(Level..newLevel))
            sequence.Append(CreateSingleStarAnimation(star, !isInitializing)).AppendInterval(AnimInterval);
        Level = newLevel;
    }

    /// <summary>The sound plays now; the star lights when the sequence is reached.</summary>
    public Sequence CreateSingleStarAnimation(Image star, bool playSfx)
    {
        if (playSfx)
            AudioManager.Instance.PlaySFX(SoundType.Star);
        return new Sequence().AppendCallback(() => Light(star));
    }

    public void PlaySingleStarAnimation(Image star) => CreateSingleStarAnimation(star, playSfx: true);

    private static void Light(Image star)
    {
        star.Color = Theme.Gold;
        star.ScaleTo(1, AnimDuration)
            .Ease(Ease.OutExpo)
            .OnComplete(() => star.ScaleTo(1 / EnlargeScale, AnimBackDuration).Ease(Ease.OutBack));
    }
}
