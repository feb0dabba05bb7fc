namespace Quillon.Cats;

/// <summary>
/// The cat's outlines as SVG path data, y down. The head's space starts at its middle, the body's between the feet,
/// a limb's at its shoulder or hip (hanging down), and the tail's at its root (lying to the right).
/// </summary>
static class Shapes
{
    /// <summary>The cat looks a little to the left, so its features lie off the middle.</summary>
    public const float FaceX = -5;

    public const string Head = "M0-90C58-90 100-62 110-14C112-4 116 4 123 10Q121 16 116 19Q118 27 123 32Q118 39 110 41"
        + "C98 74 58 88 0 88C-58 88-98 74-110 41Q-118 39-123 32Q-118 27-116 19Q-121 16-123 10C-116 4-112-4-110-14"
        + "C-100-62-58-90 0-90Z";

    public const string Ear = "M28-76C44-100 68-120 89-127Q102-131 106-118C114-92 113-60 101-26L60-36Z";

    public const string InnerEar = "M55-86C65-98 76-106 87-110Q93-112 95-106C99-92 99-76 96-60Q91-66 83-66Q87-72 86-76"
        + "Q79-75 73-75Q75-80 74-84Q64-83 55-86Z";

    public const string Tuft = "M-16-78C-17-90-16-97-11-103Q-8-97-4-95Q1-104 10-106Q7-98 13-88V-78Z";

    public const string Torso = "M0-172C22-172 36-156 47-134C58-112 69-92 69-68C69-38 40-22 0-22C-40-22-69-38-69-68"
        + "C-69-92-58-112-47-134C-36-156-22-172 0-172Z";

    public const string UpperArm = "M-18 0A18 18 0 0 1 18 0V28A18 18 0 0 1-18 28Z";
    public const string Forearm = "M-18 28A18 18 0 0 1 18 28C18 36 19 42 19 48C19 60 11 67 0 67C-11 67-19 60-19 48"
        + "C-19 42-18 36-18 28Z";

    public const string Fingers = "M-6 67Q-7 63-6 59M6 67Q7 63 6 59";

    public const string Thigh = "M-22 0A22 22 0 0 1 22 0V20A22 22 0 0 1-22 20Z";
    public const string Calf = "M-22 20A22 22 0 0 1 22 20V32A22 16 0 0 1-22 32Z";
    public const string Foot = "M-22 32A22 16 0 0 1 22 32V37C22 49 14 54 0 54C-14 54-24 52-24 42C-24 38-22 36-22 32Z";
    public const string Toes = "M-9 54Q-10 50-9 46M5 54Q5 50 5 46";

    public const string Tail = "M0-11C50-11 100-16 142-16A16 16 0 0 1 142 16C100 16 50 11 0 11Z";

    public static string Oval(float x, float y, float width, float height) => FormattableString.Invariant(
        $"M{x - width / 2} {y}a{width / 2} {height / 2} 0 1 0 {width} 0a{width / 2} {height / 2} 0 1 0 {-width} 0Z");
}
