using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.DependencyInjection.Extensions;
using Quillon.Field;
using Quillon.Network;
using Quillon.Tools;
using Solvane.Engine.UI;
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
        Add(new WorldCanvas(Side, Side, metresPerUnit: 1) { LocalPosition = new(0, -Side / 2, 0) }).Add(new Box(Color.White).Fill());
    }
}

/// <summary>A sheet that the test can make refuse to close.</summary>
sealed class TestSheet : Node, IFieldSheet
{
    public readonly Subject<Unit> closeRequested = new();
    readonly Subject<Unit> closed = new();

    public bool IsOpen { get; private set; }

    public bool Refuses { get; set; }

    public bool IsAvailable { get; set; } = true;

    public Observable<Unit> CloseRequested => closeRequested;

    public Observable<Unit> Closed => closed;

    public void Open() => IsOpen = true;

    public void Close()
    {
        if (Refuses)
            return;
        IsOpen = false;
        closed.OnNext(Unit.Default);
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
    /// <summary>Spot screens that are only names, the shop and a test sheet for the daily missions, and a medal pop-up.</summary>
    public static GameOptions WithTestScreens(this GameOptions options) => options with
    {
        Services = services => services
            .WithoutSheets()
            .AddScene<Node>(SceneNames.PortalTop)
            .AddScene<Node>(SceneNames.PortalRequest)
            .AddScene<Node>(SceneNames.Judgement)
            .AddFieldSheet<TestSheet>(FieldSheet.DailyMission)
            .AddMedalPopUp<TestPopUp>(),
    };

    /// <summary>Leaves the shop the only sheet of the game's own, and takes its medal pop-up away.</summary>
    static IServiceCollection WithoutSheets(this IServiceCollection services)
    {
        foreach (var entry in services.Where(it => it.ImplementationInstance is FieldSheets.Entry { Sheet: not FieldSheet.Shop }).ToList())
            services.Remove(entry);
        return services.RemoveAll<Func<IMedalPopUp>>();
    }

    extension(GameDriver game)
    {
        public FieldMapController Field => game.Find<FieldMapController>();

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
