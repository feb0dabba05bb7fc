/*
 * Feeds a scrolling strip from two independent loops. Update polls the server for live messages
 * and approvals, and OnReply queues the new messages and adds up the approvals; ShowTimer, on its
 * own slower beat, takes one queued message or a built-in hint and scrolls it. LiveMessages
 * carries the newest stamp and the approval count from one ticker to the next within a run, and
 * SaveData carries them between runs. The bell follows the approval count, which OpenApproval sets
 * back to zero.
 */
using Quillon.Network;
using Quillon.UI;
using Solvane.Engine.UI;
using Solvane.Network;
using Solvane.Scenes;
using static Quillon.TextParameterTable;

namespace Quillon.Field;

/// <summary>
/// The one-line ticker over the map: other players' live messages, or the game's own hints when there are none. A bell
/// beside it rings while the player's proposed spots have been approved and the player has not yet looked.
/// </summary>
public sealed class TextMessage : Row
{
    const double PollSeconds = 600;
    const double FirstTickSeconds = 10;
    const double TickSeconds = 60;
    /// <summary>
    /// With ticks a minute apart, an empty queue gives a hint about every five minutes.
    /// </summary>
    const int TicksPerHint = 5;
    const float ScrollSeconds = 7;
    const float AppearSeconds = 0.4f;
    const float NoticeSeconds = 0.1f;
    const float StripHeight = 56;

    readonly QLServer server;
    readonly SceneManager sceneManager;
    readonly SaveData saveData;
    readonly LiveMessages live;
    readonly string[] messageArray = [localTickerMessage_First, localTickerMessage_Second, localTickerMessage_Third];
    /// <summary>
    /// Filled oldest first and emptied by at most one message per tick, so ten messages need ten
    /// ticks.
    /// </summary>
    readonly Queue<(string Message, string TimeStamp)> liveMessageQueue = new();
    readonly Box strip;
    readonly Widget lane = new Widget { Name = "Lane" }.Clipped();
    readonly Label itemName = Labels.Strong().Lines(1);
    readonly NoticeDialog approveNotifyDialog;
    readonly Button approveDialogOkButton = Buttons.Primary(guiCommonOk);
    double nextAccessTime;
    /// <summary>
    /// The request under way; while it is neither null nor disposed, Update starts no other.
    /// </summary>
    RequestOperation? ReqOp;
    Tween? textMessageEffect;

    public TextMessage(QLServer server, SceneManager sceneManager, SaveData saveData, LiveMessages live) : base(Space.Small)
    {
        (this.server, this.sceneManager, this.saveData, this.live) = (server, sceneManager, saveData, live);
        strip = new Box(Palette.Paper.WithAlpha(0.94f), Box.Round) { ShadowColor = Palette.Shadow, TakesHits = false };
        strip.Add(new Row(Space.Small) { new Icon(Icons.Megaphone, Icon.Small), lane.Flexible().Tall(StripHeight) }
            .Padded(Space.Medium, 0).Fill());
        lane.Add(itemName.At(Anchor.Left));
        Add([strip.Tall(StripHeight).Flexible(), approveNotifyBell]);
        approveNotifyBell.Name = nameof(approveNotifyBell);
        strip.Alpha = 0;

        approveNotifyDialog = new NoticeDialog("", approveDialogOkButton);
        Add(approveNotifyDialog);
        // Read from the save only while no stamp is held. Later tickers keep the one in memory,
        // which may be ahead of the saved one, since that moves only when a message is shown.
        if (live.LiveMessageTimeStamp == "")
            live.LiveMessageTimeStamp = saveData.liveMessageTimeStamp ?? "";
        live.approvalCount = saveData.approvalCount;
        approveNotifyBell.Active = live.approvalCount > 0;
    }

    public Button approveNotifyBell { get; } = Buttons.Round(Icons.Bell, Space.Target, Palette.Reward);

    /// <summary>What scrolls by now; empty between messages.</summary>
    public string Showing => itemName.Text;

    public void SetMessage(string message) => itemName.Text = message;

    /// <summary>The text runs from the right end of the strip out at its left in seven seconds, fading in as it starts.</summary>
    public Sequence AppearanceEffect()
    {
        // Measures the current text, so SetMessage must come first. In a lane 400 wide, a text of
        // 300 goes from 400 to -300: 700 units in seven seconds, and a longer text moves faster.
        itemName.Width = itemName.PreferredWidth;
        itemName.X = lane.Size.X;
        return this.Sequence()
            .Append(itemName.AnchorXTo(-itemName.PreferredWidth, ScrollSeconds).Eased(Ease.Linear))
            .Join(strip.FadeTo(1, AppearSeconds));
    }

    protected override void Start()
    {
        approveDialogOkButton.Clicked.Subscribe(this, () => approveNotifyDialog.Close(NoticeSeconds));
        approveNotifyBell.Clicked.Subscribe(this, OpenApproval);
        Run(ShowTimer());
    }

    protected override void Update()
    {
        if (nextAccessTime < World.Clock.RealTime && ReqOp is null or { disposed: true })
        {
            // Set on sending, not on the reply, so a failed poll also waits out the ten minutes.
            nextAccessTime = World.Clock.RealTime + PollSeconds;
            ReqOp = server.ApiLiveMessageList(this, OnReply, OnErrorLiveMessage);
        }
        approveNotifyBell.Active = live.approvalCount > 0;
    }

    void OnReply(ApiLiveMessageList.Response response)
    {
        ReqOp = null;
        foreach (var message in live.TakeNewer(response.MessageList))
            liveMessageQueue.Enqueue(message);
        if (response.ApprovalCount <= 0)
            return;
        // The reply's count is added to those not yet seen: 2 waiting and 3 new make 5. It is
        // saved at once, so the bell is still there after a restart.
        live.approvalCount += response.ApprovalCount;
        saveData.SetApprovalCount(live.approvalCount);
        saveData.Save();
    }

    Routine OnErrorLiveMessage(Error error)
    {
        // ReqOp is held until the server's error handling is over, which keeps Update from polling
        // in the meantime.
        yield return Wait.For(server.OnError(error));
        ReqOp = null;
    }

    Routine ShowTimer()
    {
        yield return Wait.RealSeconds(FirstTickSeconds);
        // The tick also advances while another scene is current, so a hint due then is passed
        // over, not put off.
        for (var tick = 0; ; tick++)
        {
            if (sceneManager.currentSceneName == SceneNames.FieldMap)
                Show(tick);
            yield return Wait.RealSeconds(TickSeconds);
        }
    }

    void Show(int tick)
    {
        string message;
        if (liveMessageQueue.TryDequeue(out var live))
        {
            // Saved when the message is shown, not when it is queued, so messages still waiting
            // when the game ends remain newer than the saved stamp at the next start.
            saveData.SetliveMessageTimeStamp(live.TimeStamp);
            saveData.Save();
            message = live.Message;
        }
        else if (tick % TicksPerHint == 0)
        {
            // Ticks 0, 5 and 10 give the three hints in order, and tick 15 starts again with the
            // first.
            message = messageArray[tick / TicksPerHint % messageArray.Length];
        }
        else
        {
            return;
        }

        // Stops a scroll that is still running, which would otherwise go on moving the same label.
        textMessageEffect?.Kill();
        SetMessage(message);
        textMessageEffect = AppearanceEffect().Call(() =>
        {
            SetMessage("");
            textMessageEffect = null;
            itemName.X = 0;
            strip.Alpha = 0;
        });
    }

    void OpenApproval()
    {
        // The text takes the count before the next line clears it; the bell then goes at the next
        // Update.
        approveNotifyDialog.SetTexts([string.Format(System.Globalization.CultureInfo.InvariantCulture, approveMessage, live.approvalCount)]);
        live.approvalCount = 0;
        saveData.SetApprovalCount(0);
        saveData.Save();
        approveNotifyDialog.Open(NoticeSeconds);
    }
}
