namespace Tabbivo.Platform;

/// <summary>A panel with a level's picture and a call to action, in the colours that the game asks for.</summary>
sealed class LocalNativeAd(LocalAds network, NativeAdOptions options) : LocalOverlayAd, INativeAd
{
    static readonly ArtFolder Art = LocalAds.Art;

    public void Render(NativeAdStyle style, Vec2 edge)
    {
        var panel = Lay(new Pressable(Art["native-panel"]) { Tint = style.Background }, edge);
        var picture = network.NextPicture();
        panel.Add(new Picture(picture) { At = (-270, 0), Size = picture.Size * 1.7f });
        panel.Add(new Button(Art["native-action"], () => Raise(new AdEvent.Clicked()))
        {
            At = (220, -40),
            Tint = style.ActionBackground,

            // The letters have one weight, so bold is the same words twice, a little apart.
            Children = style.Bold ? [Words(x: -2), Words(x: 2)] : [Words(x: 0)],
        });
        var corner = options.AdChoicesCorner;
        panel.Add(new AdMark { Anchor = corner, Pivot = corner, At = (Edge.Middle - corner) * 70 });

        Label Words(float x) =>
            new(height: style.FontSize * LocalAds.Density) { Text = "Play", Ink = style.ActionText, At = (x, 6) };
    }

    public override void Show()
    {
        base.Show();
        if (View is not null) CountAsSeen();
    }
}
