/*
 * Keeps the player's card in step with PlayerData and runs the exchange of walked metres for
 * stamina. Awake subscribes to the player's events, then StartPanel waits for the server, fills in
 * the level and experience, and takes the shared WalkGauge from its holder. Until that gauge is
 * set, Update returns at once and nothing is saved. From then on Update compares the GPS distance
 * with the gauge each frame and asks the server for a stamina when it is full, while KeepSaving
 * writes the metres at intervals and OnDestroy writes them a last time.
 */
using System.Globalization;
using Quillon.Cats;
using Quillon.Network;
using Quillon.UI;
using Solvane.Engine.UI;
using Solvane.Network;
using Solvane.Scenes;

namespace Quillon.Field;

/// <summary>
/// The player's card at the top of the field: leader cat, name, level and experience, stamina, and the walk gauge, which
/// trades every 50 metres walked for a stamina while stamina is below its maximum.
/// </summary>
public sealed class FieldPlayerUI : Widget
{
    const double SaveSeconds = 10;
    const float IconSize = 112;
    const float GaugeWidth = 200;
    /// <summary>
    /// The upper bound that FitWithin passes to Math.Clamp, which throws if it falls below
    /// LeastInfoWidth; keep it at 200 or more.
    /// </summary>
    const float InfoWidth = GaugeWidth + 2 * Space.Huge;

    // What the card takes beside its texts and gauges: the portrait, the gap after it and the padding.
    const float CardFrame = IconSize + Space.Small + Space.Small + Space.Medium;

    /// <summary>Room for the name and the level, and gauges long enough to read.</summary>
    const float LeastInfoWidth = 200;

    readonly PlayerData playerData;
    readonly SceneManager sceneManager;
    readonly QLServer server;
    readonly GPSManager gps;
    readonly SaveData saveData;
    readonly WalkGaugeHolder walk;
    readonly Label playerName = Labels.Strong().Lines(1);
    readonly Label playerLevel = Labels.Number(size: TypeScale.Body).Tinted(Palette.Agree);
    readonly Gauge playerExpGauge = new(height: Space.Small) { Name = nameof(playerExpGauge) };
    readonly Label playerStaminaText = Labels.Number(size: TypeScale.Body);
    readonly Gauge playerWalkGauge = new(color: Palette.Agree, height: Space.Small) { Name = nameof(playerWalkGauge) };
    readonly Label expFxText = Labels.Caption().OverMap();
    readonly Widget expFxTextFrame;
    readonly CatIcon playerIcon;
    readonly Column info;
    /// <summary>
    /// Null until StartPanel has seen the server initialized; Update and SaveWalkGauge both test
    /// for that.
    /// </summary>
    WalkGauge? gauge;
    /// <summary>
    /// True from the sending of a stamina request until its reply, or until nextTry has passed
    /// after an error; it keeps Update from sending one request per frame.
    /// </summary>
    bool isEffecting;
    /// <summary>
    /// Real time at which a failed request may be repeated. While it is null the comparison in
    /// Update is false, so nothing is released.
    /// </summary>
    double? nextTry;
    /// <summary>
    /// Zero until the first portrait is loaded, which keeps Update from starting a second load
    /// while the first still waits for a leader.
    /// </summary>
    int leaderUnitMasterID;
    /// <summary>
    /// The stamina last written to the label, so that the text is formatted on a change and not
    /// every frame; null makes the first pass write it.
    /// </summary>
    int? shownStamina;

    public FieldPlayerUI(
        PlayerData playerData, SceneManager sceneManager, QLServer server, GPSManager gps, SaveData saveData, WalkGaugeHolder walk, CatArt art)
    {
        (this.playerData, this.sceneManager, this.server, this.gps, this.saveData, this.walk) = (playerData, sceneManager, server, gps, saveData, walk);
        playerIcon = new CatIcon(art) { Name = nameof(playerIcon) };
        var portrait = new Box(Palette.Awning, Box.Round) { playerIcon.Fill(new Insets(Space.Tiny)) }.Sized(IconSize, IconSize);
        portrait.TakesHits = false;
        info = new Column(Space.Tiny)
        {
            new Row(Space.Small) { playerName.Flexible(), playerLevel },
            playerExpGauge,
            new Row(Space.Tiny)
            {
                new Icon(Icons.Stamina, Icon.Small), playerStaminaText.Wide(Space.Huge),
                new Icon(Icons.Walk, Icon.Small), playerWalkGauge.Flexible(),
            },
        }.Wide(InfoWidth);
        var card = new Card(Space.Tiny, Align.Center) { new Row(Space.Small) { portrait, info } };
        card.Padding = new(Space.Small, Space.Small, Space.Medium, Space.Small);
        card.ShadowColor = Palette.Shadow;
        expFxTextFrame = new Widget { expFxText }.At(Anchor.BottomRight, -Space.Medium, -Space.Large);
        expFxTextFrame.Alpha = 0;
        Add([card, expFxTextFrame]);
    }

    /// <summary>The metres that the walk gauge shows, out of 50.</summary>
    public float ShownMetres { get; private set; }

    /// <summary>Narrows the card to the width given, as far as its texts and gauges stay readable.</summary>
    public void FitWithin(float width) => info.Width = Math.Clamp(width - CardFrame, LeastInfoWidth, InfoWidth);

    public static string MakeLevelString(int level) => string.Create(CultureInfo.InvariantCulture, $"Lv.{level}");

    public void OnExpUp(int earned, int total)
    {
        if (earned <= 0)
            return;
        var (fill, current) = (playerData.player.expFillAmount, playerExpGauge.Value);
        expFxText.Text = string.Create(CultureInfo.InvariantCulture, $"+{earned} EXP");
        var effect = this.Sequence().Delay(1.5f).Append(expFxTextFrame.FadeTo(1, 1).Eased(Ease.OutExpo));
        // A fill that is not above the bar's present one is taken as a new level. From 0.8 to 0.3
        // the bar runs to 1, fades out, empties unseen, fades in and fills to 0.3; from 0.8 to 0.9
        // it just grows.
        if (fill <= current)
        {
            effect.Append(playerExpGauge.FillTo(1, 0.1f)).Append(playerExpGauge.FadeTo(0, 0.1f))
                .Append(playerExpGauge.FillTo(0, 0.1f)).Delay(0.3f).Append(playerExpGauge.FadeTo(1, 0.1f));
        }
        effect.Append(playerExpGauge.FillTo(fill, 0.1f)).Delay(1).Append(expFxTextFrame.FadeTo(0, 1));
    }

    public void OnLevelUp(int nextLevel)
    {
        playerLevel.Text = MakeLevelString(nextLevel);
        sceneManager.LoadSceneAdditive(SceneNames.LevelUp);
    }

    protected override void Awake()
    {
        playerData.player.onExpUp += OnExpUp;
        playerData.player.onLevelUp += OnLevelUp;
        playerName.Text = playerData.player.userName;
    }

    protected override void Start() => Run(StartPanel());

    protected override void Update()
    {
        if (gauge == null)
            return;
        var player = playerData.player;
        if (shownStamina != player.stamina)
            (shownStamina, playerStaminaText.Text) = (player.stamina, player.stamina.ToString(CultureInfo.InvariantCulture));
        // Must come before the IsFull test: at full stamina this call moves the gauge's base to
        // the present distance, so that walk is not traded later. With 30 metres saved it shows 0
        // while stamina is full, and goes on from 30 once stamina has been spent.
        ShownMetres = gauge.Shown(gps.distance, player.stamina >= player.maxStamina);
        if (nextTry <= World.Clock.RealTime)
            (isEffecting, nextTry) = (false, null);
        // IsFull asks for more than 50 metres, so exactly 50 does not yet send a request.
        if (player.stamina < player.maxStamina && gauge.IsFull(gps.distance) && !isEffecting)
            StaminaRecover();
        playerWalkGauge.Value = ShownMetres / WalkGauge.MetresPerStamina;
        if (leaderUnitMasterID != 0 && playerData.leaderUnit is { } leader && leader.masterID != leaderUnitMasterID)
        {
            // Taken at once, so that the next frames do not start the same picture again.
            leaderUnitMasterID = leader.masterID;
            Run(LoadPlayerIconFromResouces());
        }
    }

    /// <summary>
    /// Undoes the subscriptions of Awake, so that the player's events no longer reach a card that
    /// is gone.
    /// </summary>
    protected override void OnDestroy()
    {
        playerData.player.onExpUp -= OnExpUp;
        playerData.player.onLevelUp -= OnLevelUp;

        // Nothing walked since the last save is lost if the game ends before the next field opens.
        SaveWalkGauge();
    }

    Routine StartPanel()
    {
        yield return Wait.Until(() => server.isInitialized);
        playerLevel.Text = MakeLevelString(playerData.player.level);
        Run(LoadPlayerIconFromResouces());
        if (playerData.dropExp > 0)
        {
            playerData.player.SetExp(playerData.dropExp);
            // Cleared once handed over, so that the next card to open does not add the same
            // experience again.
            playerData.dropExp = 0;
        }
        else
        {
            playerExpGauge.Value = playerData.player.expFillAmount;
        }
        // The save is read just for the first gauge of the run, because gps.distance already holds
        // the run's earlier metres. With 20 saved and 15 walked the file comes to hold 35; a new
        // gauge built from that would show 35 + 15 = 50 instead of 35.
        gauge = walk.Gauge ??= new WalkGauge(saveData.PlayerWalkGauge);
        Run(KeepSaving());
    }

    /// <summary>
    /// Saves once at the start and then every ten seconds of real time, passing over the turns when
    /// another scene is the current one.
    /// </summary>
    Routine KeepSaving()
    {
        var interval = Wait.RealSeconds(SaveSeconds);
        while (true)
        {
            if (sceneManager.currentSceneName == SceneNames.FieldMap)
                SaveWalkGauge();
            yield return interval;
        }
    }

    void SaveWalkGauge()
    {
        // The file is written only if SetPlayerWalkGauge returns true; a gauge that is still null
        // leaves the saved metres as they are.
        if (gauge != null && saveData.SetPlayerWalkGauge(gauge.ToSave(gps.distance)))
            saveData.Save();
    }

    void StaminaRecover()
    {
        isEffecting = true;
        this.Sequence().Append(playerWalkGauge.ScaleTo(1.15f, 0.15f)).Append(playerWalkGauge.ScaleTo(1, 0.25f));
        server.ApiStaminaRecover(this, reply =>
        {
            isEffecting = false;
            // The gauge restarts from the distance at the moment of the reply, so metres beyond 50
            // are not carried over: at 57 it goes back to 0, not to 7.
            gauge?.Recovered(gps.distance);
            ShownMetres = 0;
            playerData.player.stamina = reply.Stamina;
        }, OnStaminaRecoverError);
    }

    /// <summary>The transport sends a request again after 256 and 261 by itself; after anything else the next try waits.</summary>
    Routine OnStaminaRecoverError(Error error)
    {
        // After the two codes named here isEffecting stays true and no time is set, so Update
        // sends no second request beside the transport's own repeat. After other codes Update
        // clears the flag once the server's retry interval is over.
        if (error.apiStatus.Code is not (ApiStatusCode.SERVER_BUSY or ApiStatusCode.INVALID_SESSION))
            nextTry = World.Clock.RealTime + server.Settings.retryIntervalSecond;
        yield break;
    }

    Routine LoadPlayerIconFromResouces()
    {
        yield return Wait.Until(() => playerData.leaderUnit != null);
        // Read after the wait, so that a leader chosen in the meantime is the one shown.
        leaderUnitMasterID = playerData.leaderUnit!.masterID;
        playerIcon.Show(leaderUnitMasterID);
    }
}
