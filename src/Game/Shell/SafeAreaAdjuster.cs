namespace Tabbivo.Game.Shell;

/// <summary>A panel that reaches from the foot of the safe area up to the space reserved for the banner.</summary>
public sealed class SafeAreaAdjuster : Node
{
    public SafeAreaAdjuster()
    {
        Size = Stage.Size;
        if (Instasce is null) Stage.Provide(this);
    }

    /// <summary>The first that was made, for as long as it lives.</summary>
    public static SafeAreaAdjuster? Instasce => Stage.Current.Find<SafeAreaAdjuster>();

    /// <summary>What no notch or system bar hides. In a window that is the whole stage.</summary>
    public Box SafeArea { get; init; } = Stage.Bounds;

    public void checksafearea()
    {
        Stage.Log.Trace("Applysafe area 211");
        ApplySafeArea();
    }

    public void ApplySafeArea()
    {
        var (bottom, top) = (SafeArea.Min.Y, SafeArea.Max.Y);
        if (Stage.Find<AdaptiveBannerScript>() is { } banner)
        {
            Stage.Log.Trace($"bannerHeightforSafeArea: {banner.bannerHeightforSafeArea}");
            top -= banner.bannerHeightforSafeArea;
        }

        Size = Size with { Y = top - bottom };
        At = At with { Y = (top + bottom) / 2 };
        Stage.Log.Trace($"Safe Area: {SafeArea.Min} to {SafeArea.Max}");
        Stage.Log.Trace($"Adjusted Top Anchor: {top / Stage.Size.Y + 0.5f}");
    }

    public void RemoveBannerfromSafeArea()
    {
        Stage.Log.Info("Resetting Safe Area to Normal");
        Stage.Find<AdaptiveBannerScript>()?.bannerHeightforSafeArea = 0;
        ApplySafeArea();
    }

    protected override void OnShown() => checksafearea();
}
