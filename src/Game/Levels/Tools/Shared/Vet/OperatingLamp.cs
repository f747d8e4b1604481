namespace Tabbivo.Game.Levels.Tools;

/// <summary>The lamp over the surgeon's table and over the dentist's chair.</summary>
public static class OperatingLamp
{
    /// <summary>Where the hand taps, from the lamp's switch, in world units.</summary>
    public static Vec2 OnTheSwitch => (0, -0.3f);

    /// <summary>The switch stays down for good, and the lamp and its beam light up.</summary>
    public static void SwitchOn(Button lampSwitch, Sprite pressed, Picture lamp, Picture beam)
    {
        (lampSwitch.Interactable, lampSwitch.Sprite) = (false, pressed);
        Sound.Play(Clips.LightSpell);
        lamp.TintTo(Colour.White, 0.5f, Ease.OutBack);
        beam.FadeTo(1, 0.5f);
    }
}
