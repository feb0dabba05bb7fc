using SkiaSharp;
using static Velmora.Constant;

namespace Quillon.Cats;

/// <summary>Every sprite of the rig. Areas leave a margin, so that small mip levels do not bleed between cells.</summary>
static class Pieces
{
    public const int FeatureSize = 128;
    public const int FeaturesPerRow = 4;

    static readonly SKRect ChestArea = new(-90, -195, 90, -5), HipsArea = new(-90, -100, 90, -5);
    static readonly SKRect ArmArea = new(-45, -30, 45, 60), WristArea = new(-45, -2, 45, 88), ItemArea = new(-64, -72, 64, 184);
    static readonly SKRect ThighArea = new(-50, -48, 50, 58), CalfArea = new(-45, -20, 45, 70), FootArea = new(-45, -8, 45, 82);

    public static readonly Piece Head = Cut(CellMapType.Face, new(-132, -100, 132, 100), fur => fur.Head());
    public static readonly Piece LeftEar = Cut(CellMapType.LeftEar, new(10, -152, 126, -10), fur => fur.Ear(left: true));
    public static readonly Piece RightEar = Cut(CellMapType.RightEar, new(-126, -152, -10, -10), fur => fur.Ear(left: false));
    public static readonly Piece Tuft = Cut(CellMapType.ForeHead, new(-34, -130, 30, -60), fur => fur.Tuft());
    public static readonly Piece Hat = Cut(CellMapType.HeadItem, new(-180, -240, 180, 120));
    public static readonly Piece Tail = Cut(CellMapType.Tail, new(-14, -40, 172, 40), fur => fur.Tail());

    public static readonly Piece Torso = Cut(CellMapType.BackUpperBody, ChestArea, fur => fur.Torso());
    public static readonly Piece Hips = Cut(CellMapType.BackLowerBody, HipsArea);
    public static readonly Piece Chest = Cut(CellMapType.FrontUpperBody, ChestArea, fur => fur.Collar());
    public static readonly Piece Waist = Cut(CellMapType.FrontLowerBody, HipsArea);

    public static readonly Limbs Left = new(
        Cut(CellMapType.LeftArm, ArmArea, fur => fur.UpperArm(Pelt.LeftArm)),
        Cut(CellMapType.LeftWrist, WristArea, fur => fur.Forearm(Pelt.LeftArm)),
        Cut(CellMapType.LeftHandItem, ItemArea),
        Cut(CellMapType.LeftThighs, ThighArea, fur => fur.Thigh(Pelt.LeftLeg)),
        Cut(CellMapType.LeftCalves, CalfArea, fur => fur.Calf(Pelt.LeftLeg)),
        Cut(CellMapType.LeftFoot, FootArea, fur => fur.Foot(Pelt.LeftLeg)));

    public static readonly Limbs Right = new(
        Cut(CellMapType.RightArm, ArmArea, fur => fur.UpperArm(Pelt.RightArm)),
        Cut(CellMapType.RightWrist, WristArea, fur => fur.Forearm(Pelt.RightArm)),
        Cut(CellMapType.RightHandItem, ItemArea),
        Cut(CellMapType.RightThighs, ThighArea, fur => fur.Thigh(Pelt.RightLeg)),
        Cut(CellMapType.RightCalves, CalfArea, fur => fur.Calf(Pelt.RightLeg)),
        Cut(CellMapType.RightFoot, FootArea, fur => fur.Foot(Pelt.RightLeg)));

    public static readonly Piece LeftEye = Feature(0, face => face.OpenEye(left: true));
    public static readonly Piece RightEye = Feature(1, face => face.OpenEye(left: false));
    public static readonly Piece ShutEye = Feature(2, face => face.ShutEye());
    public static readonly Piece HappyEye = Feature(3, face => face.HappyEye());
    public static readonly Piece Mouth = Feature(4, face => face.Mouth());
    public static readonly Piece OpenMouth = Feature(5, face => face.OpenMouth());
    public static readonly Piece Whiskers = Feature(6, face => face.Whiskers());
    public static readonly Piece Pads = Feature(7, face => face.Pads());

    public static readonly IReadOnlyList<Piece> All =
    [
        Head, LeftEar, RightEar, Tuft, Hat, Tail, Torso, Hips, Chest, Waist, .. Left.All, .. Right.All,
        LeftEye, RightEye, ShutEye, HappyEye, Mouth, OpenMouth, Whiskers, Pads,
    ];

    public static SKSizeI SizeOf(AtasType atlas) =>
        atlas == AtasType.Eye ? new(FeaturesPerRow * FeatureSize, 2 * FeatureSize) : new(AtlasSize, AtlasSize);

    static Piece Cut(CellMapType type, SKRect area, Action<FurPainter>? paint = null)
    {
        var cell = cellMapInfo[type].cellMapRect;
        var fromTop = SKRect.Create(cell.Left, AtlasSize - cell.Top - cell.Height, cell.Width, cell.Height);
        return new Piece(AtlasOf(type), fromTop, area, paint is null ? null : (fur, _) => paint(fur));
    }

    static Piece Feature(int index, Action<FacePainter> paint)
    {
        var (row, column) = int.DivRem(index, FeaturesPerRow);
        var cell = SKRect.Create(column * FeatureSize, row * FeatureSize, FeatureSize, FeatureSize);
        return new Piece(AtasType.Eye, cell, new SKRect(-36, -36, 36, 36), (_, face) => paint(face));
    }
}
