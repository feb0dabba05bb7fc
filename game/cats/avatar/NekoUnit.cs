using System.Globalization;
using Microsoft.Extensions.Logging;
using static System.FormattableString;
using static Velmora.Constant;

namespace Quillon.Cats;

/// <summary>The cat avatar: loads a cat with its gear, and then waits until it is told to move.</summary>
public sealed class NekoUnit(CatArt art, ILogger<NekoUnit> log) : NekoPlayer(log)
{
    const string alphabet = "abcdef";
    const int LowestPartId = 2;

    public enum AnimationType { JOY, WAIT, WALK }

    public Dictionary<GearType, List<Texture>> GearTextures { get; private set; } = [];

    public string currentAvatarData { get; private set; } = "";

    public void SetMotion(AnimationType motion, bool isLoop) => SetMotion((int)motion, isLoop);

    /// <summary>An unknown cat shows nothing, and gear that cannot be read is left off.</summary>
    public Routine LoadCharacter(int masterId, string partsData = Neko.NoGear)
    {
        var avatarData = new Neko(masterId, partsData).avatarData;
        if (avatarData == currentAvatarData)
            yield break;

        DestroyAnimationData();
        currentAvatarData = avatarData;
        ClearResource(GearType.GearMax);
        var isComplete = false;
        try
        {
            yield return Wait.For(LoadNekoFromResources(masterId));
            if (cloneAnimationRoot != null)
                yield return Wait.For(Dress(partsData));
            isComplete = true;
        }
        finally
        {
            // A load that was cut short must not pass for a finished one the next time.
            if (!isComplete && currentAvatarData == avatarData)
                currentAvatarData = "";
        }
    }

    public Routine LoadNekoFromResources(int masterId)
    {
        var painting = World.Workers.Run(this, () => (Template: art.Template(masterId), Skin: art.BodyTextures(masterId)));
        yield return painting;
        if (IsDestroyed || painting.Result.Template is not { } template)
            yield break;
        CreateAnimationData(template);
        GearTextures[GearType.NekoSkin] = painting.Result.Skin;
    }

    public Routine LoadPartsAssetFromResources(GearType type, string assetPath, int imgCnt)
    {
        var loading = World.Workers.Run(this, () =>
            PartPaths(assetPath, imgCnt).Select(art.Gear).TakeWhile(texture => texture != null).OfType<Texture>().ToList());
        yield return loading;
        if (!IsDestroyed)
            GearTextures[type] = loading.Result;
    }

    /// <summary><see cref="GearType.GearMax"/> forgets all gear and keeps the body.</summary>
    public void ClearResource(GearType type)
    {
        if (type == GearType.GearMax)
            GearTextures = GearTextures.Where(gear => gear is { Key: GearType.NekoSkin, Value.Count: > 0 }).ToDictionary();
        else
            GearTextures[type] = [];
    }

    static IEnumerable<string> PartPaths(string assetPath, int count) =>
        count < 2 ? [assetPath] : alphabet.Take(count).Select(letter => assetPath + letter);

    Routine Dress(string partsData)
    {
        var pieces = partsData.Split('-');
        for (var (i, type) = (0, GearType.GearHat); i < pieces.Length && type < GearType.GearMax; i++, type++)
        {
            if (!int.TryParse(pieces[i], CultureInfo.InvariantCulture, out var part) || part < LowestPartId)
                continue;
            var path = Invariant($"parts/fixed/{(int)type}/{part}");
            yield return Wait.For(LoadPartsAssetFromResources(type, path, GearTextureCount[(int)type]));
        }

        yield return StartWriteAtlasProcess(GearTextures);
        SetMotion(AnimationType.WAIT, isLoop: true);
    }
}
