namespace Quillon.LocalServer;

/// <summary>A width class of the map data, and the metres at which the game draws it.</summary>
sealed record RoadClass(string Text, double Width)
{
    public static readonly RoadClass Alley = new("3m未満", 2);
    public static readonly RoadClass Lane = new("3m-5.5m未満", 4);
    public static readonly RoadClass Street = new("5.5m-13m未満", 6);
    public static readonly RoadClass Avenue = new("13m-19.5m未満", 13);
    public static readonly RoadClass Boulevard = new("19.5m以上", 19.5);

    static readonly RoadClass[] All = [Alley, Lane, Street, Avenue, Boulevard];

    const double Pavement = 1.5;

    /// <summary>From the centre line to the outer edge of the pavement.</summary>
    public double Reach => Width / 2 + Pavement;

    public static RoadClass Named(string? text) => Array.Find(All, road => road.Text == text) ?? Alley;
}
