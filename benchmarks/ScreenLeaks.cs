using Quillon.Tools;

namespace Quillon.Benchmarks;

/// <summary>
/// What stays behind when every screen has been opened and closed 50 times, against 5 times: live nodes, what they own
/// (subscriptions, routines, tweens and resources) and objects on the GPU, each as a ratio, and the worst of the three. A leak of one thing a round shows as growth.
/// </summary>
sealed class ScreenLeaks : Measurement
{
    const int FewRounds = 5;
    const int ManyRounds = 50;
    public const string ChildName = "screen-leaks";

    public override string[] Figures => ["leak_ratio"];

    public override double[] Measure(string? tiles) => [Child.Run(ChildName)];


    public static void Play()
    {
        using var game = StartPlay.OnTheField();
        Live? few = null;
        for (var round = 1; round <= ManyRounds; round++)
        {
            foreach (var screen in FieldScreens.All)
            {
                screen.Open(game);
                screen.Close(game);
            }
            if (round == FewRounds)
                few = Count(game);
        }
        var many = Count(game);
        Console.Error.WriteLine($"after {FewRounds} rounds: {few}; after {ManyRounds}: {many}");
        Console.WriteLine(new[] { Ratio(many.Nodes, few!.Nodes), Ratio(many.Subscriptions, few.Subscriptions), Ratio(many.Gpu, few.Gpu) }.Max());
    }

    static Live Count(GameDriver game)
    {
        game.Seconds(2);
        game.Display.Draw(game.World);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var live = game.World.All<Node>().Where(node => !node.IsDestroyed).ToList();
        return new(live.Count, live.Sum(node => node.OwnedCount), game.Display.Renderer.GpuObjectCount);
    }

    static double Ratio(int many, int few) => few == 0 ? (many == 0 ? 1 : double.PositiveInfinity) : (double)many / few;

    sealed record Live(int Nodes, int Subscriptions, int Gpu);
}
