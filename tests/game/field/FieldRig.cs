using Quillon.Field;
using Quillon.Network;
using Quillon.Tools;
using Solvane.Scenes;

namespace Quillon.Tests.Field;

/// <summary>A thing on the field that counts its taps; one that closes up opens the spot screen as a spot does.</summary>
sealed class Post(SceneManager scenes, FieldView view, bool closesUp) : FieldObjectBehaviour(scenes, view)
{
    public const float Side = 20;

    public int Opened { get; private set; }

    public int Returns { get; private set; }

    public override bool OpensWithCloseUp => closesUp;

    public override void OpenContent()
    {
        Opened++;
        if (closesUp)
            Run(CloseUpAndGoto(this, SceneNames.PortalTop));
    }

    public override void OnReturnFromCloseUp() => Returns++;

    protected internal override void Awake()
    {
        Layer = FieldLayers.FieldObject;
        Add(new BoxCollider(new(Side)));
    }
}

/// <summary>A sheet that the test can make refuse to close.</summary>
sealed class TestSheet : Node, IFieldSheet
{
    public readonly Subject<Unit> closeRequested = new();

    public bool IsOpen { get; private set; }

    public bool Refuses { get; set; }

    public bool IsAvailable { get; set; } = true;

    public Observable<Unit> CloseRequested => closeRequested;

    public void Open() => IsOpen = true;

    public bool Close()
    {
        if (Refuses)
            return false;
        IsOpen = false;
        return true;
    }
}

/// <summary>A medal pop-up that stays open until the test closes it.</summary>
sealed class TestPopUp : Node, IMedalPopUp
{
    public List<JustGetMedal> Shown { get; } = [];

    public bool OnOpenDialog { get; set; }

    public void OnGetMedal(JustGetMedal medal)
    {
        Shown.Add(medal);
        OnOpenDialog = true;
    }
}

/// <summary>Ways into the field scene for its tests.</summary>
static class FieldRig
{
    /// <summary>Spot screens that are only names, a test sheet for the daily missions, and a medal pop-up.</summary>
    public static GameOptions WithTestScreens(this GameOptions options) => options with
    {
        Services = services => services
            .AddScene<Node>(SceneNames.PortalTop)
            .AddScene<Node>(SceneNames.PortalRequest)
            .AddScene<Node>(SceneNames.Judgement)
            .AddFieldSheet<TestSheet>(FieldSheet.DailyMission)
            .AddMedalPopUp<TestPopUp>(),
    };

    extension(GameDriver game)
    {
        public FieldMapController Field => game.Find<FieldMapController>();

        /// <summary>The field with the notice after start-up answered.</summary>
        public GameDriver Settled() => game.Tap(TextParameterTable.guiCommonOk).Seconds(0.5);

        /// <summary>Stands a post on the field, this far ahead of the player, and gives its place on the screen.</summary>
        public (Post Post, Vector2 OnScreen) PutPost(bool closesUp, float metresAhead = 15)
        {
            var post = game.Field.Spawners.Add(game.Get<Factory<Post>>().Create(closesUp));
            post.Position = new(0, Post.Side / 2, metresAhead);
            var screen = game.Field.Rig.MainCamera.WorldToScreen(post.Position);
            return (post, new(screen.X, screen.Y));
        }
    }
}
