namespace Tabbivo.Game.MiniGame;

/// <summary>The jumping game: name the side of the next branch, and climb for as long as the time lasts.</summary>
public sealed partial class JumpingCatManager : Node
{
    /// <summary>Seconds on a full time bar.</summary>
    public const float maxTime = 60;

    // In world units.
    const float jumpForce = 0.9f;
    const float AbovePlatform = 0.8f;
    const float MissedHopRise = 0.95f;
    const float CameraAboveCat = 4;

    // A hop and the view's follow take half a second at a steady pace, and less when the hops come quicker,
    // so that neither the cat nor the next branch is left behind by a quick tapper.
    const float QuickestHop = 0.15f;

    bool inputProcessed;
    double lastHop = double.NegativeInfinity;

    /// <summary>Platforms reached.</summary>
    public int Score { get; private set; }

    /// <summary>Seconds left.</summary>
    public float currentTime { get; private set; }

    public bool isGameOver { get; private set; }

    // Where the view comes to rest: over the cat as it stood one platform lower.
    float RestingHeight => Cat.At.Y - yOffset + CameraAboveCat * Stage.WorldUnit;

    public void AddTime(float amount) => timeBar.Value = currentTime = Math.Min(currentTime + amount, maxTime);

    public void resartgame()
    {
        JumpGame.PlayEffect(Clips.ButtonClick);
        Stage.LoadScene(0);
    }

    /// <summary>After a flurry of hops the cat lands far above where the camera was last sent.</summary>
    internal void CatchUpWithCat()
    {
        if (cam.Target < RestingHeight) cam.RiseTo(RestingHeight);
    }

    protected override void Start()
    {
        timeBar.Value = currentTime = timeBar.MaxValue = maxTime;
        nextspwantime = Stage.Time + SecondsBetweenClocks;
        AddBatch(withExtras: false);
    }

    protected override void Update()
    {
        if (isGameOver) return;
        ReadInput();
        GrowTree();
        DrainTime();
    }

    void ReadInput()
    {
        if (!inputProcessed)
        {
            if (Stage.KeyDown is Key.Left or Key.Right)
            {
                Jump(Stage.KeyDown == Key.Right ? Branch.Right : Branch.Left);
                inputProcessed = true;
            }

            if (Stage.KeyDown == Key.Space) HopToNextPlatform();
            if (Stage.Pointer.WentDown && !isGameOver) Touch(Stage.Pointer.StagePosition);
        }

        if (Stage.FrameCount % 2 == 0) inputProcessed = false;
    }

    void Touch(Vec2 point)
    {
        if (point.Y > Stage.Size.Y / 4)
        {
            Trace("Touch ignored (above 75% of screen height)");
            return;
        }

        var isRight = point.X > 0;
        Jump(isRight ? Branch.Right : Branch.Left);
        Trace(isRight ? "Right clicked" : "Left clicked");
    }

    void Jump(string side)
    {
        if (NextPlatform.Name == side)
        {
            HopToNextPlatform();
            return;
        }

        var facing = side == Branch.Right ? 1 : -1;
        Cat.Hop(Cat.At + (0, MissedHopRise * Stage.WorldUnit), jumpForce, facing, onto: null, HopSeconds());
        GameOver();
    }

    void HopToNextPlatform()
    {
        var (platform, seconds) = (NextPlatform, HopSeconds());
        var onBranch = platform.At + (0, AbovePlatform * Stage.WorldUnit);
        Cat.Hop(onBranch, jumpForce, Math.Sign(platform.At.X), platform, seconds);
        cam.RiseTo(Cat.At.Y + CameraAboveCat * Stage.WorldUnit, seconds);
        Score++;
        click_NO++;
        Score_txt.Text = $"{Score}";
        Score_txt.FitInto(RoomForScore);

        // Quick hops outrun the camera, and so the batches that it asks for.
        if (click_NO == platforms.Count) AddBatch(withExtras: true);
    }

    float HopSeconds()
    {
        var sinceLast = (float)(Stage.Time - lastHop);
        lastHop = Stage.Time;
        return Math.Clamp(2 * sinceLast, QuickestHop, ClimbingCamera.FollowSeconds);
    }

    void DrainTime()
    {
        if (isGameOver) return;
        if (currentTime > 0) timeBar.Value = currentTime -= Stage.DeltaTime;
        else GameOver();
    }

    void GameOver()
    {
        isGameOver = true;
        Stage.Log.Info("Game Over! The cat fell!");
        Cat.Tumble();
        gameoverscreen.Show(Score);
    }
}
