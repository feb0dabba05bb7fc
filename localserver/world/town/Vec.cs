namespace Quillon.LocalServer;

/// <summary>A point or direction in metres, x east and y north, precise enough to span the Earth.</summary>
readonly record struct Vec(double X, double Y)
{
    public static Vec East => new(1, 0);
    public static Vec North => new(0, 1);

    public double Length => Math.Sqrt(Dot(this));
    public Vec Unit => this * (1 / Length);

    /// <summary>This direction after a quarter turn to the left.</summary>
    public Vec Left => new(-Y, X);

    public static Vec operator +(Vec a, Vec b) => new(a.X + b.X, a.Y + b.Y);
    public static Vec operator -(Vec a, Vec b) => new(a.X - b.X, a.Y - b.Y);
    public static Vec operator *(Vec a, double factor) => new(a.X * factor, a.Y * factor);

    public double Dot(Vec other) => X * other.X + Y * other.Y;

    public Vec Turned(double radians) => this * Math.Cos(radians) + Left * Math.Sin(radians);

    public Vec Toward(Vec other, double share) => this + (other - this) * share;

    public Vec NearestOn(Vec from, Vec to)
    {
        var along = to - from;
        return from == to ? from : from.Toward(to, Math.Clamp((this - from).Dot(along) / along.Dot(along), 0, 1));
    }
}

/// <summary>An endless straight line; <paramref name="Direction"/> has length one.</summary>
readonly record struct Line(Vec Through, Vec Direction)
{
    public Line Reversed => new(Through, Direction * -1);

    /// <summary>How far the point lies to the left of the line; negative on the right.</summary>
    public double Offset(Vec point) => (point - Through).Dot(Direction.Left);

    public Line MovedLeft(double distance) => new(Through + Direction.Left * distance, Direction);
}
