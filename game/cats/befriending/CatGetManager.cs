using Quillon.MasterData;
using Quillon.Network;
using Solvane;
using Solvane.Engine.UI;
using Solvane.Network;
using Solvane.Scenes;
using static Quillon.Cats.NekoUnit.AnimationType;

namespace Quillon.Cats;

/// <summary>
/// The befriending scene, opened over the field for the cat that was tapped there. A cat whose items the player holds is
/// stroked until the gauge is full, given its items, and befriended through the server; any other cat says what it wants.
/// </summary>
public sealed class CatGetManager : Node
{
    const float ResultSeconds = 3;
    const float AppearSeconds = 0.25f;

    readonly CatDataMaster catDataMaster;
    readonly CollectionMaster collectionMaster;
    readonly SceneManager sceneManager;
    readonly PlayerData playerData;
    readonly QLServer server;
    readonly BuffHandler buffs;
    readonly AndroidBackKey backKey;
    readonly TipsView tips = new();
    readonly CatGetView catGetView;
    readonly StrokeGameLogic gameLogic;
    readonly NekoUnit nekoUnit;
    WantedItems? wanted;
    Handover? handover;
    bool hasLeft;

    public CatGetManager(
        CatDataMaster catDataMaster, CollectionMaster collectionMaster, SceneManager sceneManager, PlayerData playerData,
        QLServer server, BuffHandler buffs, AndroidBackKey backKey, Factory<NekoUnit> avatars, Random random)
    {
        (this.catDataMaster, this.collectionMaster, this.sceneManager, this.playerData) =
            (catDataMaster, collectionMaster, sceneManager, playerData);
        (this.server, this.buffs, this.backKey) = (server, buffs, backKey);
        nekoUnit = avatars.Create();
        catGetView = Add(new CatGetView(nekoUnit, tips));
        var (middle, size) = CatGetView.StrokeArea;
        gameLogic = new StrokeGameLogic(random, nekoUnit, catGetView.Hearts);
        gameLogic.tiggerRange.Sized(size.X, size.Y).At(middle.X, middle.Y);
        catGetView.GameLayer.Add(gameLogic);
    }

    public int dropCatMasterId { get; private set; }

    public string dropId { get; private set; } = "";

    public bool onGet { get; private set; }

    public bool canBackFieldMap { get; private set; }

    public CatGetView View => catGetView;

    public StrokeGameLogic Game => gameLogic;

    public bool CheckCatGetCondition() => wanted?.AreHeld == true;

    public bool HasRequireGetCondition() => wanted?.Any == true;

    protected override void Start()
    {
        var touched = playerData.TouchedCat;
        (dropCatMasterId, dropId, canBackFieldMap) = (touched?.MasterID ?? 0, touched?.DropID ?? "", true);
        catGetView.OnClickCloseButton().Where(_ => !sceneManager.isLoading && canBackFieldMap).Subscribe(this, BackToFieldMap);
        backKey.Register(this, OnBackKey);

        // A cat that the tables do not know cannot be befriended, and has nothing to say.
        if (catDataMaster.Find(dropCatMasterId) is null)
            return;
        wanted = new WantedItems(catDataMaster.GetRequireCollections(dropCatMasterId), playerData.collectionList, collectionMaster);
        catGetView.SetCatName(catDataMaster.GetName(dropCatMasterId));
        Run(LoadNeko());

        if (CheckCatGetCondition())
        {
            gameLogic.StartGame(catGetView);
            gameLogic.OnFinished.Subscribe(this, () =>
            {
                (onGet, canBackFieldMap) = (true, false);
                Run(OnGetRoutine());
            });
            tips.Show("ネコをなでて仲間にしよう!");
        }
        else
        {
            tips.ShowWithAnimation("ネコがほしがっているアイテムを手に入れよう!　アイテムはネコスポットをタップすると出現することがあるよ!", -1);
            ShowGoAwaySenario();
        }
    }

    public void ShowGoAwaySenario()
    {
        if (wanted is { Any: true })
            catGetView.SetGoAwayCatMessage(wanted.GoAwayLines);
    }

    public void ShowSelectionSenario()
    {
        catGetView.SetCatWantCollections(wanted?.WantedLines ?? "");
        catGetView.SetYouHaveCollections(wanted?.HeldLines ?? "");
        catGetView.AppearSelectionSenario();
        tips.Show("アイテムをあげると仲間になってくれるかも...");
    }

    public void ShowResultSenario(bool isFirstGet, string catName, int getExp)
    {
        catGetView.SetGetSuccessCatMessage(isFirstGet, catName, getExp);
        tips.Show("同じネコを仲間にすると経験値がゲットできるニャ");
        nekoUnit.SetMotion(JOY, isLoop: false);
    }

    public void SpendCollection() => handover = wanted?.Spend();

    public Routine LoadNeko()
    {
        nekoUnit.Scale = 0;
        yield return Wait.For(nekoUnit.LoadCharacter(dropCatMasterId, Neko.NoGear));
        yield return nekoUnit.ScaleTo(1, AppearSeconds).Eased(Ease.OutBack);
    }

    public Routine OnGetRoutine()
    {
        if (HasRequireGetCondition())
        {
            ShowSelectionSenario();
            bool? gives = null;
            var answered = catGetView.OnClickYesGiveButton().Select(_ => true)
                .Merge(catGetView.OnClickNoGiveButton().Select(_ => false))
                .Take(1)
                .Subscribe(this, answer => gives = answer);
            yield return Wait.Until(() => gives != null);
            Release(answered);
            catGetView.DisappearSelectionSenario();

            if (gives == false)
            {
                ShowGoAwaySenario();
                (canBackFieldMap, onGet) = (true, false);
                yield return Wait.Seconds(ResultSeconds);
                BackToFieldMap();
                yield break;
            }
            SpendCollection();
        }

        var succeeded = false;
        yield return server.ApiSendCatDataGet(this, dropId, buffs.GetBuffParam(BuffHandler.RewardBuffType), reply =>
        {
            succeeded = true;
            OnGetSuccess(reply);
        }, OnGetFailure);
        if (!succeeded)
            yield break;

        canBackFieldMap = true;
        yield return Wait.Seconds(ResultSeconds);
        BackToFieldMap();
    }

    public void OnGetSuccess(ApiCatDataGet.Response reply)
    {
        var cat = reply.GetCatData ?? new CatGetDataResponse();
        var owned = playerData.catList.GetValueOrDefault(cat.MasterId);
        if (owned != null && cat.Level > owned.Level)
            CatLevelUpEffect.Celebrate(catGetView.CatRoot);
        var gainedExp = owned == null ? 0 : cat.Exp - owned.TotalExp;

        ShowResultSenario(isFirstGet: owned == null, catDataMaster.Find(cat.MasterId)?.Name ?? "", gainedExp);
        playerData.SetCat(cat);
        playerData.dropExp = reply.Exp;
    }

    /// <summary>The items go back and the cat stays on the field, unless the call is going to be sent again.</summary>
    public Routine OnGetFailure(Error error)
    {
        yield return Wait.For(server.OnError(error));
        if (error.WillBeSentAgain)
            yield break;

        handover?.Undo();
        (onGet, canBackFieldMap) = (false, true);
        BackToFieldMap();
    }

    public void BackToFieldMap()
    {
        if (hasLeft || sceneManager.isLoading)
            return;
        hasLeft = true;
        backKey.Remove(OnBackKey);
        playerData.onGetNeko.OnNext(onGet);
        sceneManager.LoadPreviousScene(SceneNames.FieldMap, transition: null, unload: true);
    }

    void OnBackKey()
    {
        if (canBackFieldMap)
            BackToFieldMap();
    }
}
