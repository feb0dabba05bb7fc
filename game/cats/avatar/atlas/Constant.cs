/*
 * Holds the tables that AtlasComposer works from. For one atlas it walks atlasWriteProcessInfos in
 * order, keeps the steps whose cell AtlasOf assigns to that atlas, picks the gear's texture by its
 * part number and blends it about the middle of the cell found in cellMapInfo. Enum values double
 * as indexes and atlas numbers, so renumbering a member changes which texture or atlas is meant.
 */
using SkiaSharp;

namespace Velmora;

/// <summary>Where each piece of an avatar lies in its atlases, and the order in which body and gear are layered.</summary>
public static class Constant
{
    /// <summary>
    /// A value here must equal the hundreds of its cells in CellMapType. TypeMax is the count that
    /// Atlases sizes its array by, so a new atlas goes before it.
    /// </summary>
    public enum AtasType { Skin1, Skin2, Eye, HandL, HandR, Head, TypeMax }

    /// <summary>The hundreds give the atlas that the cell lies in.</summary>
    public enum CellMapType
    {
        Skin1 = 0, BackUpperBody, BackLowerBody, Face, FrontUpperBody, FrontLowerBody,
        Skin2 = 100, RightArm, RightWrist, LeftArm, LeftWrist, RightEar, LeftEar, RightThighs, RightCalves, RightFoot,
        LeftThighs, LeftCalves, LeftFoot, ForeHead, Tail, AllThighsCalves, AllArmWrist, AllFoot, AllEar,
        Eye = 200, EyeItem,
        HandL = 300, LeftHandItem,
        HandR = 400, RightHandItem,
        Head = 500, HeadItem,
    }

    public enum GearType
    {
        /// <summary>
        /// These values index GearTextureCount, so both must keep the same order. GearMax is 14,
        /// the length of that list.
        /// </summary>
        Unknown, NekoSkin, GearHat, GearEar, GearGlasses, GearInner, GearOuter, GearPants, GearShoes,
        GearRHand, GearLHand, GearLArm, GearLWrist, GearWaist, GearMax,
    }

    /// <summary>
    /// The value is the index among a gear's textures: PartC asks for the third. The composer skips
    /// a step whose gear has no texture there.
    /// </summary>
    public enum GearPartType { PartA, PartB, PartC, PartD, PartE, PartF, PartG }

    /// <summary>A cell in pixels; its y counts rows from the bottom of the atlas.</summary>
    public sealed record CellMapInfo(SKRect cellMapRect, Vector2 attachPoint = default);

    public sealed record AtlasWriteProcessInfo(GearType gearType, CellMapType cellMapType, GearPartType gearPartType);

    /// <summary>
    /// The composer uses this as the row length of its pixel buffer and as both sides of the
    /// finished image, and the cells below are laid out to end within it.
    /// </summary>
    public const int AtlasSize = 512;

    /// <summary>
    /// Indexed by GearType: GearOuter is 6 and has 3 textures, which the steps below use as PartA
    /// to PartC.
    /// </summary>
    public static readonly IReadOnlyList<int> GearTextureCount = [0, 2, 1, 1, 1, 1, 3, 2, 1, 1, 1, 1, 1, 2];

    /// <summary>
    /// Since y counts up from the bottom, Face at y 0 fills the lower left quarter of its atlas and
    /// BackUpperBody at y 256 the upper left one. The composer looks cells up by index, so a step
    /// that names a cell without an entry here, such as EyeItem, would throw.
    /// </summary>
    public static readonly IReadOnlyDictionary<CellMapType, CellMapInfo> cellMapInfo = new Dictionary<CellMapType, CellMapInfo>
    {
        [CellMapType.Skin1] = Cell(0, 0, 512, 512),
        [CellMapType.BackUpperBody] = Cell(0, 256, 256, 256),
        [CellMapType.BackLowerBody] = Cell(256, 384, 256, 128),
        [CellMapType.Face] = Cell(0, 0, 256, 256),
        [CellMapType.FrontUpperBody] = Cell(256, 0, 256, 256),
        [CellMapType.FrontLowerBody] = Cell(256, 256, 256, 128),
        [CellMapType.Skin2] = Cell(0, 0, 512, 512),
        [CellMapType.RightArm] = Cell(0, 384, 128, 128),
        [CellMapType.RightWrist] = Cell(0, 256, 128, 128),
        [CellMapType.LeftArm] = Cell(128, 384, 128, 128),
        [CellMapType.LeftWrist] = Cell(128, 256, 128, 128),
        [CellMapType.RightEar] = Cell(0, 0, 128, 192),
        [CellMapType.LeftEar] = Cell(128, 0, 128, 192),
        [CellMapType.RightThighs] = Cell(256, 384, 128, 128),
        [CellMapType.RightCalves] = Cell(256, 256, 128, 128),
        [CellMapType.RightFoot] = Cell(256, 128, 128, 128),
        [CellMapType.LeftThighs] = Cell(384, 384, 128, 128),
        [CellMapType.LeftCalves] = Cell(384, 256, 128, 128),
        [CellMapType.LeftFoot] = Cell(384, 128, 128, 128),
        [CellMapType.ForeHead] = Cell(256, 0, 64, 128),
        [CellMapType.Tail] = Cell(320, 0, 192, 128),
        [CellMapType.AllThighsCalves] = Cell(256, 256, 256, 256),
        [CellMapType.AllArmWrist] = Cell(0, 256, 256, 256),
        [CellMapType.AllFoot] = Cell(256, 128, 256, 128),
        [CellMapType.AllEar] = Cell(0, 0, 256, 128),
        [CellMapType.LeftHandItem] = Cell(0, 0, 256, 512),
        [CellMapType.RightHandItem] = Cell(0, 0, 256, 512),
        [CellMapType.HeadItem] = Cell(0, 0, 512, 512),
    };

    /// <summary>
    /// Later steps cover earlier ones within the same atlas. The first two come before the skin, so
    /// the waist's PartA and the outer's PartC show only where the skin is not opaque. GearLArm
    /// follows GearOuter and so lies over its sleeve.
    /// </summary>
    public static readonly IReadOnlyList<AtlasWriteProcessInfo> atlasWriteProcessInfos =
    [
        new(GearType.GearWaist, CellMapType.BackLowerBody, GearPartType.PartA),
        new(GearType.GearOuter, CellMapType.BackUpperBody, GearPartType.PartC),
        new(GearType.NekoSkin, CellMapType.Skin1, GearPartType.PartA),
        new(GearType.NekoSkin, CellMapType.Skin2, GearPartType.PartB),
        new(GearType.GearEar, CellMapType.AllEar, GearPartType.PartA),
        new(GearType.GearGlasses, CellMapType.Face, GearPartType.PartA),
        new(GearType.GearInner, CellMapType.BackUpperBody, GearPartType.PartA),
        new(GearType.GearOuter, CellMapType.FrontUpperBody, GearPartType.PartA),
        new(GearType.GearOuter, CellMapType.AllArmWrist, GearPartType.PartB),
        new(GearType.GearPants, CellMapType.BackLowerBody, GearPartType.PartA),
        new(GearType.GearPants, CellMapType.AllThighsCalves, GearPartType.PartB),
        new(GearType.GearShoes, CellMapType.AllFoot, GearPartType.PartA),
        new(GearType.GearLArm, CellMapType.LeftArm, GearPartType.PartA),
        new(GearType.GearLWrist, CellMapType.LeftWrist, GearPartType.PartA),
        new(GearType.GearWaist, CellMapType.FrontLowerBody, GearPartType.PartB),
        new(GearType.GearHat, CellMapType.HeadItem, GearPartType.PartA),
        new(GearType.GearLHand, CellMapType.LeftHandItem, GearPartType.PartA),
        new(GearType.GearRHand, CellMapType.RightHandItem, GearPartType.PartA),
    ];

    /// <summary>
    /// Integer division drops the cell's place within its hundred: LeftArm is 103, which gives 1,
    /// Skin2.
    /// </summary>
    public static AtasType AtlasOf(CellMapType cell) => (AtasType)((int)cell / 100);

    static CellMapInfo Cell(float x, float y, float width, float height) => new(SKRect.Create(x, y, width, height));
}
