/*
 * Runs the start-up in a fixed order: sign-in, the game-init call, the master tables, the player's
 * data, the terms, the tags and last the notices. Initialize drives it and stops early when
 * sign-in, the reply, the levels or the terms are lacking, while one StepCounter is handed through
 * the steps that report progress. GetShopMasters runs separately and compares the saved shop
 * version with the one that Initialize took from the reply, so Initialize has to come first.
 */
using System.Globalization;
using Microsoft.Extensions.Logging;
using Solvane;

namespace Quillon.Network;

// Bringing a fresh client into step with the server.
public sealed partial class QLServer
{
    /// <summary>
    /// A float, so that Count / numMasterData is not cut to a whole number.
    /// </summary>
    const float numMasterData = 16;
    const int GameInitAttempts = 3;
    const int ProgressWithoutFetch = 7;

    /// <summary>The notices that the field shows after start-up; empty where the download failed.</summary>
    public string[] attentionText { get; } = ["", ""];

    /// <summary>
    /// Zero until Initialize has the game-init reply and the level table.
    /// </summary>
    public int mapVersion { get; private set; }

    public long shopMasterVersion { get; private set; }

    /// <summary>When it ends with <see cref="isInitialized"/> still false, it has failed. The progress can run past 1.</summary>
    public Routine Initialize(IProgress<float>? progress)
    {
        InitializeAccessToken(saveData.guid);
        if (!isSignedIn)
            yield return Wait.For(SignIn(forceSelect: false));
        // SignIn also ends without a token when it fails, so the state is asked again.
        if (!isSignedIn)
        {
            yield return Wait.For(ShowUntilClosed(screens.ShowMessage("認証エラー", "サインインできませんでした")));
            yield return Wait.For(screens.SoftReset());
            yield break;
        }

        ApiGameInit.Response? reply = null;
        // Only a successful answer sets reply, so the loop makes at most three calls.
        // OnGameInitError does the waiting between them: one second when the server is busy,
        // otherwise until the error dialog closes.
        for (var attempt = 0; reply == null && attempt < GameInitAttempts; attempt++)
        {
            yield return Wait.Frame;
            yield return ApiGameInit(this, idToken, (int)AuthType.GoogleSignIn, response => reply = response, OnGameInitError);
        }
        if (reply?.Player == null)
            yield break;

        var steps = new StepCounter(progress);
        yield return Wait.For(SyncMasters(reply.MasterVersion, steps));
        if (!masters.HasLevels)
            yield break;

        (mapVersion, shopMasterVersion) = (reply.MapVersion, reply.ShopMasterVersion);
        playerData.GameInitResult(reply, reply.Player);

        if (saveData.acceptedEulaVersion < reply.EulaVersion)
            yield return Wait.For(AskForTerms(reply.EulaVersion));
        // The dialog only tells that it has closed, so acceptance is read from the save data. With
        // version 2 accepted and 3 required, the terms are shown, and the game quits if the value
        // is still 2.
        if (saveData.acceptedEulaVersion < reply.EulaVersion)
        {
            World.Quit();
            yield break;
        }

        yield return FetchTags(steps);
        // Set before the notices, so pings can start while those load and a notice that fails does
        // not undo the start-up.
        isInitialized = true;
        for (var i = 0; i < attentionText.Length; i++)
            yield return Wait.For(FetchNotice(i, steps));
    }

    /// <summary>Brings the shop's tables into step. They are empty while it runs.</summary>
    public Routine GetShopMasters()
    {
        var shop = masters.Shop;
        shop.Clear();
        if (saveData.shopMasterVersion == shopMasterVersion)
            shop.LoadEmptyTablesFromDevice();

        // Also true when the versions match but the device lacks a table, which leads to a fetch
        // all the same.
        if (shop.HasEmptyTables)
        {
            yield return ApiGetShopMasters(this, response =>
            {
                shop.Apply(response);
                // Recorded only after Apply: if that throws, the old version stays and the next
                // run fetches again.
                saveData.SetShopMasterVersion(shopMasterVersion);
                saveData.Save();
            });
            shop.LoadEmptyTablesFromDevice();
        }
        yield return Wait.Frame;
    }

    /// <summary>
    /// Fetches when the versions differ, then fills the tables that are still empty from the
    /// device. If some remain empty it fetches once more, and Initialize judges the outcome by
    /// HasLevels.
    /// </summary>
    Routine SyncMasters(long serverVersion, StepCounter steps)
    {
        var tables = masters.Game;
        var localVersion = saveData.masterVersion;
        tables.Clear();
        if (localVersion == serverVersion)
            steps.Count = ProgressWithoutFetch;
        else
            yield return Fetch();

        tables.LoadEmptyTablesFromDevice();
        if (tables.HasEmptyTables)
            yield return Fetch();

        // Sends the version read at the start of SyncMasters, on a second fetch too, although the
        // first has by then saved the new one.
        Wait Fetch() => ApiMasterDataGet(this, localVersion, response =>
        {
            tables.Apply(response, steps.BeforeMasterTable);
            saveData.SetMasterVersion(serverVersion);
            saveData.Save();
        });
    }

    Routine AskForTerms(int eulaVersion)
    {
        var dialog = screens.ShowTerms(eulaVersion);
        try
        {
            yield return Wait.Until(() => dialog.IsDestroyed);
        }
        finally
        {
            // A soft reset can end the start-up while the player is still reading.
            dialog.Destroy();
        }
    }

    /// <summary>
    /// Replaces the whole tag list, with "" for a missing text. After an unfetched master sync it
    /// reports 7 / 16 = 0.4375.
    /// </summary>
    Wait FetchTags(StepCounter steps) => ApiTagList(this, response =>
    {
        playerData.tags =
            [.. response.Tags.Present().Select(tag => new TagParameters(tag.Id ?? "", tag.CategoryTagName ?? "", tag.Examples ?? ""))];
        steps.ReportAndAdvance();
    });

    /// <summary>
    /// The index picks both the file and the slot in attentionText. A failed download leaves the
    /// slot empty and the progress where it was.
    /// </summary>
    Routine FetchNotice(int index, StepCounter steps)
    {
        var path = string.Create(CultureInfo.InvariantCulture, $"information/information_release_{index}.txt?TimeStamp={TimeStamp}");
        log.LogDebug("{Path}", path);
        return DownloadAttentionText(this, path, text =>
        {
            steps.ReportAndAdvance();
            attentionText[index] = text;
        });
    }

    /// <summary>
    /// With a null progress it still counts but reports nothing.
    /// </summary>
    sealed class StepCounter(IProgress<float>? progress)
    {
        public int Count { get; set; }

        public void ReportAndAdvance()
        {
            Report();
            Count++;
        }

        /// <summary>The level table, which comes first, is told of as it begins and again once it is in; each later one as it begins.</summary>
        public void BeforeMasterTable(int table)
        {
            // Starting from 0, table 0 reports 0 and leaves the count alone. Table 1 raises it to
            // 1, reports 1/16 twice and leaves 2; table 2 reports 2/16 and leaves 3.
            if (table == 0)
            {
                Report();
                return;
            }
            if (table == 1)
            {
                Count++;
                Report();
            }
            ReportAndAdvance();
        }

        void Report() => progress?.Report(Count / numMasterData);
    }
}
