/*
 * Paints the far scenery into one mesh with a colour at each vertex. Day and Night each fill a
 * SkyCanvas, where later shapes cover earlier ones, so the order runs from back to front: clouds,
 * or stars and moon, then Land with the mountain, the far ridge and the lower near one. The fixed
 * seed gives the same scene at every call, but one more draw from the dice would shift all that
 * follow.
 */
using Solvane.Engine.Rendering;

namespace Quillon.Field;

/// <summary>The view beyond the fog: hills all round and one snowy mountain, under clouds or under the moon and stars.</summary>
static class Panorama
{
    const int Seed = 7;
    const int Clouds = 22;
    const int Stars = 700;
    const int RidgePoints = 360;

    // The camera starts looking north, so both are in the first view.
    const float MountainBearing = -0.14f;
    static readonly Vector2 MoonPlace = new(0.18f, 0.095f);

    /// <summary>The puffs of a cloud of size 1: how far along it each one sits, and its radius.</summary>
    static readonly (float Along, float Radius)[] Puffs = [(-0.76f, 0.24f), (-0.36f, 0.4f), (0.1f, 0.52f), (0.52f, 0.34f), (0.82f, 0.18f)];

    public static Mesh Day(Color haze)
    {
        var (sky, dice) = (new SkyCanvas(), new Random(Seed));
        for (var i = 0; i < Clouds; i++)
        {
            // Each cloud's centre keeps to the first 0.6 of its own 22nd of the circle. The
            // fraction of i * 0.618 scatters the heights between 0.06 and 0.23: cloud 1 gets
            // 0.165, cloud 2 about 0.1.
            var place = new Vector2((i + dice.NextSingle() * 0.6f) * MathF.Tau / Clouds, 0.06f + i * 0.618f % 1 * 0.17f);
            Cloud(sky, place, size: 0.035f + place.Y * 0.2f + dice.NextSingle() * 0.02f, isMirrored: i % 2 == 0);
        }
        Land(sky, haze, rock: Color.Hex(0x8FB4DC), snow: Color.White, far: Color.Hex(0xA9CFDD), near: Color.Hex(0xA5D2BE));
        return sky.ToMesh();
    }

    public static Mesh Night(Color haze)
    {
        var (sky, dice) = (new SkyCanvas(), new Random(Seed));
        var light = Color.Hex(0xFFF3CF);
        for (var i = 0; i < Stars; i++)
        {
            // The power crowds the stars towards the horizon: a draw of 0.5 gives a height of
            // about 0.2, not 0.265.
            var place = new Vector2(dice.NextSingle() * MathF.Tau, 0.04f + MathF.Pow(dice.NextSingle(), 1.5f) * 0.45f);
            var brightness = MathF.Pow(dice.NextSingle(), 3);
            var star = light.WithAlpha(0.45f + 0.55f * brightness);
            sky.Disc(place, 0.0012f + 0.0018f * brightness, star, star, corners: 4);
        }
        // The glow fades out at its rim, and has to come before the disc so as not to veil it.
        sky.Disc(MoonPlace, 0.075f, light.WithAlpha(0.3f), light.WithAlpha(0));
        sky.Disc(MoonPlace, 0.021f, light, Color.Hex(0xFFE7A8));
        Land(sky, haze, rock: Color.Hex(0x2B3262), snow: Color.Hex(0x8F99C8), far: Color.Hex(0x2E3565), near: Color.Hex(0x252C56));
        return sky.ToMesh();
    }

    /// <summary>
    /// The outline is the upper edge of the overlapping puffs, which span exactly -1 to 1, so it
    /// meets the base at both ends. Mirroring runs it from right to left and flips the triangles,
    /// which takes a two-sided material.
    /// </summary>
    static void Cloud(SkyCanvas sky, Vector2 place, float size, bool isMirrored)
    {
        // Points crowd towards the ends, where the outline is steep.
        var outline = Steps(0, MathF.PI, 56).Select(angle => -MathF.Cos(angle)).Select(along => place + size * new Vector2(
            isMirrored ? -along : along,
            Puffs.Max(puff => MathF.Sqrt(Math.Max(0, puff.Radius * puff.Radius - MathF.Pow(along - puff.Along, 2))))));
        sky.Silhouette(outline, place.Y, height => Color.White.WithAlpha(0.7f + 0.55f * (height - place.Y) / size));
    }

    static void Land(SkyCanvas sky, Color haze, Color rock, Color snow, Color far, Color near)
    {
        Mountain(sky, haze, rock, snow);
        Ridge(sky, haze, far, height: 0.042f, waves: 11);
        Ridge(sky, haze, near, height: 0.026f, waves: 17);
    }

    /// <summary>
    /// Whole waves let the outline meet itself where bearing 0 and Tau coincide. The factor stays
    /// between 0.32 and 1, so the colour never passes the end of its blend.
    /// </summary>
    static void Ridge(SkyCanvas sky, Color haze, Color color, float height, int waves)
    {
        var outline = Steps(0, MathF.Tau, RidgePoints).Select(bearing => new Vector2(
            bearing, height * (0.66f + 0.22f * MathF.Sin(bearing * waves) + 0.12f * MathF.Sin(bearing * (2 * waves + 5) + 1))));
        sky.Silhouette(outline, 0, at => Color.Lerp(haze, color, at / height));
    }

    static void Mountain(SkyCanvas sky, Color haze, Color rock, Color snow)
    {
        const float summit = 0.092f, snowLine = 0.066f, craterRadius = 0.013f, footRadius = 0.2f, snowRadius = 0.042f;
        sky.Silhouette(
            Steps(-footRadius, footRadius, 92).Select(aside => Slope(aside) + new Vector2(MountainBearing, 0)),
            0, at => Color.Lerp(haze, rock, Math.Min(1, at / snowLine)));

        var centre = new Vector2(0, (summit + snowLine) / 2);
        // Leads back from right to left to close the snow cap. Its teeth reach about 0.07, below
        // the centre at 0.079 from which Fan must see them.
        var hem = Steps(snowRadius, -snowRadius, 8).Select((aside, i) => new Vector2(aside, Slope(snowRadius).Y + i % 2 * 0.007f));
        sky.Fan(centre with { X = MountainBearing }, snow, Steps(-snowRadius, snowRadius, 26).Select(Slope).Concat(hem).Select(point => point - centre), snow);

        // Within craterRadius the ratio exceeds 1 and is clamped, which flattens the top.
        static Vector2 Slope(float aside) => new(
            aside, summit * MathF.Pow(Math.Clamp((footRadius - MathF.Abs(aside)) / (footRadius - craterRadius), 0, 1), 2.2f));
    }

    /// <summary>
    /// Yields count + 1 values with both ends included, and may run downwards; count must be above
    /// zero.
    /// </summary>
    static IEnumerable<float> Steps(float from, float to, int count) =>
        Enumerable.Range(0, count + 1).Select(i => float.Lerp(from, to, (float)i / count));
}
