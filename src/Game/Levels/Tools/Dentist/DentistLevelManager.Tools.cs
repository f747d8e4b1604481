/*
 * Carries out the treatment steps, from cleaning the tongue to freshening the breath. A mouth spot
 * that has had enough contact calls Treat, which picks the step by the tool's tag. When a step is
 * complete, its tool is pinned and NextIndexOpenValue moves on, and then the tray or the pipe is
 * sent sliding. OnArrival continues from there: it brings in or hands over whichever tool the
 * index now names, so the index must be raised before that slide ends.
 */
namespace Tabbivo.Game.Levels.Tools;

// What each of the nine tools does, in playing order.
public sealed partial class DentistLevelManager
{
    /// <summary>
    /// Teeth scraped so far, out of four. It is never reset, because only the scraper's step counts
    /// with it.
    /// </summary>
    int teethcleanerCount;

    // Counts the cavities, then the brushed teeth, then the drops of blood.
    int cavityremoverCount;

    /// <summary>A spot has had all the contact that it needs.</summary>
    internal void Treat(DentistLevelCollider spot, ToolsMovement tool)
    {
        switch (tool.ObjectTag)
        {
            case Named.TongueCleaner: CleanTongue(spot, tool); break;
            case Named.Pipe: Run(DockPipe(spot)); break;
            case Named.Scraper: CleanTooth(spot, tool); break;
            case Named.Drill: RemoveCavity(spot, tool); break;
            case Named.Toothbrush: BrushTooth(spot, tool); break;
            case Named.Swab: DabBlood(spot, tool); break;
            case Named.Pliers: PullTooth(spot, tool); break;
            case Named.GoldenTooth: SetGoldenTooth(spot, tool); break;
            case Named.Spray: Freshen(spot, tool); break;
        }
    }

    void CleanTongue(Zone tongue, ToolsMovement cleaner)
    {
        Cheer(tongue);
        Burst(tongue.Position);
        Sound.Stop();
        cleaner.Pin();
        NextIndexOpenValue++;
        // The pipe does not lie on the tray, so here the pipe itself slides in, and its arrival at
        // PipeRest.X hands it over.
        LeftMoveAnimation(WaterPipe, PipeRest.X, after: 1);
        Trace("waterin");
        Say("Keep water in the mouth");
        cleaner.FadeTo(0, 0.5f).Then(cleaner.Destroy);
    }

    IEnumerable<Wait> DockPipe(DentistLevelCollider water)
    {
        // TotalValue starts at 2: the first docking leaves 1 and fills the mouth, the second
        // leaves 0 and drains it.
        water.TotalValue--;
        WaterPipe.Pin();
        WaterPipe.TurnTo(19.902f, 0.2f);
        yield return WaterPipe.ShiftTo((515, -330), 0.2f);
        yield return Run(water.TotalValue > 0 ? Fill(water) : Drain(water));
    }

    IEnumerable<Wait> Fill(RubZone water)
    {
        Sound.Play(Clips.WaterLiquid);
        Cat.Feel(Mood.Asleep, 2);
        stream.FadeTo(1, 0.2f);
        yield return water.FadeTo(1, 2);

        stream.FadeTo(0, 0.2f);
        // Lets the same spot be completed again by the second docking. The index stays as it is,
        // so the returning pipe is offered once more.
        water.Rearm(seconds: 0);
        LeftMoveAnimation(WaterPipe, PipeAway, after: 1);
        Trace("whaterouut____");
        Say("Keep water away from the mouth");
    }

    /// <summary>
    /// Runs once the pipe has reached PipeAway, and undoes the height and tilt that docking gave
    /// it.
    /// </summary>
    void BringPipeBack()
    {
        LeftMoveAnimation(WaterPipe, PipeRest.X, after: 1);
        WaterPipe.ShiftYTo(PipeRest.Y, 2);
        WaterPipe.TurnTo(0, 0.2f);
    }

    IEnumerable<Wait> Drain(Zone water)
    {
        Hush();
        yield return water.FadeTo(0, 2);

        NextIndexOpenValue++;
        Say("Clean Teeth");
        // PipeGone differs from PipeAway (1205, not 1200) so that this arrival does not match the
        // one that calls BringPipeBack.
        LeftMoveAnimation(WaterPipe, PipeGone, after: 1);
        LeftMoveAnimation(Trayparent, OffRight, after: 1);
    }

    void CleanTooth(Zone plaque, ToolsMovement cleaner)
    {
        Cheer(plaque);
        if (++teethcleanerCount < 4) return;
        Sound.Stop();
        PutAway(cleaner);
        Say("Remove cavities");
    }

    void RemoveCavity(Zone cavity, ToolsMovement drill)
    {
        if (IsLastOf(2, cavity, drill)) Say("Brush");
    }

    void BrushTooth(Zone tooth, ToolsMovement brush)
    {
        if (!IsLastOf(4, tooth, brush)) return;
        foreach (var drop in Mouth.Blood) drop.FadeTo(1, 0.5f);
        Say("Clean up blood");
    }

    void DabBlood(Zone drop, ToolsMovement cotton)
    {
        if (IsLastOf(2, drop, cotton)) Say("Remove Teeth");
    }

    void PullTooth(Zone socket, ToolsMovement pliers)
    {
        Hush();
        Sound.Play(Clips.CatCry);
        Cat.Feel(Mood.Poorly, 2);

        // The tray leaves before the pliers have faded, and must not drag them off the tooth.
        pliers.MoveUnder(this);
        pliers.MoveTo(socket.Position + pos, 0.2f);
        // The same time and easing as the bad tooth's fade below, so that both vanish together.
        PutAway(pliers, fadeSeconds: 0.8f, Ease.InBack);
        Mouth.BadTooth.ShiftYTo(-8, 0.3f);
        Mouth.BadTooth.FadeTo(0, 0.8f, Ease.InBack);
        Say("Add the golden tooth");
    }

    void SetGoldenTooth(Zone gap, ToolsMovement tooth)
    {
        Hush();
        Sound.Play(Clips.Magicbell);
        Cat.Feel(Mood.Happy, 2);
        tooth.MoveTo(gap.Position, 0.2f);
        // The dragged tooth takes on the size of the one in the gap, which fades in as this one
        // fades out.
        tooth.ScaleTo(gap.WorldScale, 0.2f);
        gap.FadeTo(1, 0.5f, Ease.OutBack);
        PutAway(tooth);
        Mouth.BadBreath.FadeTo(1, 2);
        Say("Spray to clean the mouth");
    }

    void Freshen(Zone breath, ToolsMovement spray)
    {
        Burst(breath.Position);
        Sound.Stop();
        // The spray is the last tool, so the index now equals the tool count and BringNextTool
        // leaves the tray away. The germs wake when the fade ends.
        PutAway(spray).Then(ReleaseGerms);
    }

    void Cheer(Zone spot)
    {
        Hush();
        Burst(spot.Position);
        Cat.Feel(Mood.Happy, 0.8f);
    }

    /// <summary>Counts one of several like spots, and puts the tool away after the last.</summary>
    bool IsLastOf(int spots, Zone spot, ToolsMovement tool)
    {
        Cheer(spot);
        Sound.Stop();
        if (++cavityremoverCount < spots) return false;
        // The next tool shares this counter: two cavities take it to 2, and brushing must start
        // again from 0 to need all four teeth.
        cavityremoverCount = 0;
        PutAway(tool);
        return true;
    }

    /// <summary>Fades a used tool out, and sends the tray for the next one.</summary>
    Tween PutAway(ToolsMovement tool, float fadeSeconds = 0.5f, Ease ease = Ease.OutBack)
    {
        tool.Pin();
        NextIndexOpenValue++;
        LeftMoveAnimation(Trayparent, OffRight, after: 0.5f);
        return tool.FadeGroupTo(0, fadeSeconds, ease);
    }
}
