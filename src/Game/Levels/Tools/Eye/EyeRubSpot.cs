namespace Tabbivo.Game.Levels.Tools;

/// <summary>Gunk or germs on an eye in the close-up, which fade while their tool stays on them.</summary>
sealed class EyeRubSpot : RubZone
{
    const float SecondsPerAlpha = 3, CleanAlpha = 0.2f;

    bool iseyeparticalstart;

    public EyeRubSpot(ToolLevel level, string name, Sprite sprite) : base(level, name, radius: 150, sprite)
    {
        DoneAt = CleanAlpha * SecondsPerAlpha;
        Rubbed = _ => Fade();
    }

    /// <summary>It sparkles for as long as each touch lasts.</summary>
    public bool Sparkles { get; init; }

    static Feedback Feedback => HomeManager.Instance.Feedback;

    protected override void OnContactEnd(Node other)
    {
        if (other.Name != ToolName) return;
        Sound.Stop();
        if (iseyeparticalstart) Feedback.eyeIntpartical?.Stop();
        iseyeparticalstart = false;

        // The rub's own fade, played again at each touch.
        if (!Iscollision) Chase(this, Math.Max(Timer / SecondsPerAlpha, FaintestAlpha), 0.2f);
    }

    void Fade()
    {
        if (Sparkles && !iseyeparticalstart) Feedback.StartEyecheckParticleWork(Position);
        iseyeparticalstart = Sparkles;
        Hush();
        Chase(this, Timer / SecondsPerAlpha, 0.2f);
    }
}
