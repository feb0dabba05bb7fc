namespace Quillon.Cats;

/// <summary>The live boosts. They count down while the game is in front, and wait in the save file while it is not.</summary>
public sealed class BuffHandler(SaveData saveData) : Node
{
    /// <summary>The type that the bell, the pick-up and the befriending requests ask for.</summary>
    public const int RewardBuffType = 1;

    public const int Neutral = 100;

    static readonly TimeSpan SaveInterval = TimeSpan.FromSeconds(60);

    readonly List<Buff> validBuffList = [];
    IDisposable? localSaveTimer;

    /// <summary>The last boost of the type decides, even when it has run out and an earlier one has not.</summary>
    public int GetBuffParam(int buffType) =>
        validBuffList.FindLast(buff => buff.BuffType == buffType) is { BuffLimitTime: > 0 } last ? last.BuffValue : Neutral;

    /// <summary>Taking a boost that is already running replaces its time.</summary>
    public void OnUsedBuff(Buff buff)
    {
        if (CheckAlreadyDerivingBuff(buff.MasterID))
            UpdateBuff(buff.MasterID, buff.BuffLimitTime);
        else
            DeriveBuff(buff);

        localSaveTimer ??= CreateLocalSaveTimer();
        SaveBuff();
    }

    public void SaveBuff()
    {
        saveData.SetBuffTimeStamp(string.Join(", ", validBuffList.Where(buff => buff.IsLive).Select(buff => buff.ToStringChain())));
        saveData.Save();
    }

    /// <summary>Boosts in memory win over the stored ones.</summary>
    public void RestoreBuff()
    {
        if (validBuffList.Count > 0)
            return;
        foreach (var piece in saveData.buffTimeStamp?.Split(',') ?? [])
        {
            if (Buff.Parse(piece) is { IsLive: true } buff)
                OnUsedBuff(buff);
        }
    }

    public void ClearValidBuff()
    {
        if (validBuffList.Count == 0)
            return;
        SaveBuff();
        validBuffList.ForEach(buff => buff.DeleteTimer());
        validBuffList.Clear();
        StopLocalSaveTimer();
    }

    protected override void Start() => RestoreBuff();

    protected override void OnFocus(bool hasFocus) => SetInFront(hasFocus);

    protected override void OnPause(bool isPaused) => SetInFront(!isPaused);

    protected override void OnDestroy() => ClearValidBuff();

    void SetInFront(bool isInFront)
    {
        if (isInFront)
            RestoreBuff();
        else
            ClearValidBuff();
    }

    bool CheckAlreadyDerivingBuff(int MasterID) => validBuffList.Exists(buff => buff.MasterID == MasterID && buff.IsValid);

    // A boost that was taken with no time had no countdown, and must not keep its new time for ever.
    void UpdateBuff(int usedMasterID, int newCountTime)
    {
        foreach (var buff in validBuffList.Where(buff => buff.MasterID == usedMasterID))
        {
            buff.UpdateBuffLimitTime(newCountTime);
            buff.StartCountDownTimer(World.Clock.Real);
        }
    }

    void DeriveBuff(Buff buff)
    {
        validBuffList.Add(buff);
        buff.StartCountDownTimer(World.Clock.Real);
    }

    IDisposable CreateLocalSaveTimer() => Observable.Interval(SaveInterval, World.Clock.Real).Subscribe(this, SweepAndSave);

    void SweepAndSave()
    {
        if (validBuffList.Count == 0)
        {
            StopLocalSaveTimer();
            return;
        }

        validBuffList.RemoveAll(buff => !buff.IsValid);
        SaveBuff();
    }

    void StopLocalSaveTimer()
    {
        localSaveTimer?.Dispose();
        localSaveTimer = null;
    }
}
