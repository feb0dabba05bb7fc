namespace Quillon.Field;

/// <summary>Where a cat or an item lands beside the spot that dropped it: a whole number of metres away, more than 11.</summary>
public static class DropOffset
{
    const int Nearest = -11, Farthest = 10;
    const int LeastSquaredDistance = 121;

    public static Vector3 Draw(Random random)
    {
        while (true)
        {
            var (x, z) = (random.Next(Nearest, Farthest + 1), random.Next(Nearest, Farthest + 1));
            if (x * x + z * z > LeastSquaredDistance)
                return new(x, 0, z);
        }
    }
}
