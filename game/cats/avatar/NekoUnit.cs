/*
 * Loads one cat and its gear into the state that NekoPlayer animates and draws. LoadCharacter
 * drops the old cat, takes template and skin from CatArt, lets Dress fill GearTextures slot by
 * slot, has the atlases composed from that dictionary, and starts the WAIT motion. Painting and
 * gear loading run on workers, and their results are applied after the wait. The bundle loaders
 * fill the same template and dictionary but compose nothing, so StartWriteAtlasProcess has to
 * follow them before there is a cat to see.
 */
using System.Globalization;
using Microsoft.Extensions.Logging;
using Solvane.AssetBundles;
using static System.FormattableString;
using static Velmora.Constant;

namespace Quillon.Cats;

/// <summary>The cat avatar: loads a cat with its gear, and then waits until it is told to move.</summary>
public sealed class NekoUnit(CatArt art, AssetBundleManager assetBundleManager, ILogger<NekoUnit> log) : NekoPlayer(log)
{
    /// <summary>
    /// Suffixes of the textures of a part that has several. More than six cannot be named, since
    /// PartPaths takes its letters from here.
    /// </summary>
    const string alphabet = "abcdef";
    const int LowestPartId = 2;
    const int BodyTextureCount = 2;

    /// <summary>
    /// The number of each value is passed on as the motion to play, so the order matters.
    /// </summary>
    public enum AnimationType { JOY, WAIT, WALK }

    public Dictionary<GearType, List<Texture>> GearTextures { get; private set; } = [];

    /// <summary>
    /// Set before loading starts, so a second call for the same cat and gear ends at once even
    /// while the first is still running.
    /// </summary>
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
        // The old skin stays in the dictionary until the new cat's skin replaces it.
        ClearResource(GearType.GearMax);
        // Decides in the finally block whether the name is cleared. It is cleared only while it is
        // still this load's own, so a newer load of another cat keeps its claim.
        var isComplete = false;
        try
        {
            yield return Wait.For(LoadNekoFromResources(masterId));
            // An unknown cat has no animation root and counts as completely loaded, so asking for
            // it again does nothing.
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
        // This also drops the atlases, so composing must come after it.
        CreateAnimationData(template);
        GearTextures[GearType.NekoSkin] = painting.Result.Skin;
    }

    public Routine LoadPartsAssetFromResources(GearType type, string assetPath, int imgCnt)
    {
        // Stops at the first missing file: with a and b present and c missing, two textures are
        // kept.
        var loading = World.Workers.Run(this, () =>
            PartPaths(assetPath, imgCnt).Select(art.Gear).TakeWhile(texture => texture != null).OfType<Texture>().ToList());
        yield return loading;
        if (!IsDestroyed)
            GearTextures[type] = loading.Result;
    }

    /// <summary>
    /// <see cref="LoadNekoFromResources"/> for a cat whose template (a coat file) and body textures come in its bundle.
    /// Nothing changes when the bundle or the template is missing.
    /// </summary>
    public Routine LoadNekoAsset(int masterId) => assetBundleManager.Borrow(CatBundles.MotionsBundle(masterId), bundle =>
        LoadNeko(bundle, masterId));

    /// <summary><see cref="LoadPartsAssetFromResources"/> for a part that comes in a bundle.</summary>
    public Routine LoadPartsAsset(GearType type, string bundleName, string assetPath, int imgCnt)
    {
        // The slot is emptied at once and its list filled as textures arrive, so a missing bundle
        // leaves it empty.
        var textures = GearTextures[type] = [];
        var names = PartPaths(CatBundles.SourceRoot + assetPath, imgCnt).Select(path => path + ".png");
        yield return Wait.For(assetBundleManager.Borrow(bundleName, bundle => bundle.LoadEach<Texture>(names, textures.Add)));
    }

    /// <summary><see cref="GearType.GearMax"/> forgets all gear and keeps the body.</summary>
    public void ClearResource(GearType type)
    {
        if (type == GearType.GearMax)
            GearTextures = GearTextures.Where(gear => gear is { Key: GearType.NekoSkin, Value.Count: > 0 }).ToDictionary();
        else
            GearTextures[type] = [];
    }

    Routine LoadNeko(AssetBundleInstance bundle, int masterId)
    {
        var folder = Invariant($"{CatBundles.SourceRoot}motions/{masterId}/");
        var file = bundle.LoadAsset<string>(Invariant($"{folder}prefabanimation/{masterId}"));
        yield return file;
        if (file.GetAsset<string>() is not { } coatFile)
            yield break;

        var reading = World.Workers.Run(this, () => CatArt.TemplateFrom(coatFile));
        yield return reading;
        if (IsDestroyed || reading.Result is not { } template)
            yield break;

        CreateAnimationData(template);
        var skin = GearTextures[GearType.NekoSkin] = [];
        // Gives 512_sotai0011.png, then 512_sotai0022.png.
        var names = Enumerable.Range(1, BodyTextureCount).Select(i => Invariant($"{folder}texture/512_sotai00{i}{i}.png"));
        yield return Wait.For(bundle.LoadEach<Texture>(names, skin.Add));
    }

    /// <summary>
    /// A count of 0 or 1 gives the bare path; 3 gives the path with a, b and c appended.
    /// </summary>
    static IEnumerable<string> PartPaths(string assetPath, int count) =>
        count < 2 ? [assetPath] : alphabet.Take(count).Select(letter => assetPath + letter);

    Routine Dress(string partsData)
    {
        // The position decides the slot, counting from GearHat. In "5-1-7" the first slot gets
        // part 5, the second is skipped because 1 is below LowestPartId, and the third gets part
        // 7. Surplus pieces are ignored.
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
