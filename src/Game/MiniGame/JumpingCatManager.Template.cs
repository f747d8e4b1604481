using static Tabbivo.Game.MiniGame.JumpGame;

namespace Tabbivo.Game.MiniGame;

// What stands where at the foot of the tree.
public sealed partial class JumpingCatManager
{
    // The lawn is where a platform below the first would be.
    const float Ground = spawnY - yOffset;

    static readonly Vec2 RoomForScore = (170, 140);

    readonly Node treeParent;

    public JumpingCatManager()
    {
        // Under the ten seconds that lie between two clocks, so that even the quickest player runs out of time.
        Cat = new jumpingCat_player(this, timeBonus: 9) { At = (0, Ground + AbovePlatform * Stage.WorldUnit) };

        var treeFoot = new Node
        {
            Tag = Tags.Litter,
            Collider = Collider.Circle(1),
            Children = [new TreeSegment(), new Picture(Art["lawn"]) { DrawnPivot = (0, 0), At = (0, Ground) }],
        };

        // The destroyer is not to take it until the top of the trunk has gone by.
        treeFoot.Collider.Offset = (0, TreeSegment.Height / 2);
        treeParent = new Node { Children = [treeFoot] };
        cam = new ClimbingCamera(RestingHeight) { Children = [treeParent, Cat] };

        Children =
        [
            homescreen = new Sky(cam),
            cam,
            new platform_destroyer(this),
            new Picture(Art["time-board"]) { At = (-125, 840) },
            timeBar = new Slider(ShellArt.Shell["slider-track"], ShellArt.Shell["slider-fill"]) { At = (-75, 843) },
            new Picture(Art["clock"]) { At = (-430, 850) },
            new Picture(Art["score-board"])
            {
                At = (395, 845),
                Children = [Score_txt = new Label(height: 72) { At = (0, -12), Text = "0" }],
            },
            gameoverscreen = new GameOverScreen(resartgame) { Active = false },
        ];
    }

    public jumpingCat_player Cat { get; }

    public ClimbingCamera cam { get; }

    public Sky homescreen { get; }

    public Slider timeBar { get; }

    public Label Score_txt { get; }

    public GameOverScreen gameoverscreen { get; }
}
