/*
 * Checks the history and change events of SceneManager, and the order kept by SequentialLoader.
 * Scene builds, events and the transition write to one shared list, so a test compares what
 * happened and in which order at once. The class passes itself as the transition.
 */
using Solvane.Scenes;

namespace Quillon.Tests.Framework;

public sealed class SceneManagerTests : IDisposable, ITransition
{
    readonly List<string> events = [];
    readonly TestWorld world;
    readonly SceneManager scenes;

    public SceneManagerTests()
    {
        // "Unknown" is left out on purpose: the row that loads it expects no build and no entry in
        // the history.
        string[] names = ["T", "F", "M", "N", "S", SceneManager.EmptySceneName];
        world = new([.. names.Select(name => new SceneDefinition(name, () => Build(name)))]);
        // T is loaded before the manager exists, so it is the scene to which the history finally
        // leads back.
        world.World.Scenes.Load("T");
        world.Step();
        scenes = world.Add(new SceneManager());
        // Drops the record of building T, which is not part of what a test causes.
        events.Clear();
    }

    /// <summary>
    /// Only PlayOut is expected of a transition here; isPlaying and PlayIn throw when used.
    /// </summary>
    bool ITransition.isPlaying => throw new NotSupportedException();

    public void Dispose() => world.Dispose();

    // "+M" loads M additively, "<" steps back with S as the default, and "<F" goes back to F.
    [Theory]
    [InlineData("F +M <", "F", "F M")]
    [InlineData("F +M +N S <", "F M N", "F M N S F M N")]
    [InlineData("F +M S < < <", "T", "F M S F M T")]
    [InlineData("< <", "T", "S T")]
    [InlineData("F N S <F <", "T", "F N S F T")]
    [InlineData("F N <M <", "N", "F N M N")]
    [InlineData("F Unknown <", "T", "F T")]
    public void The_history_leads_back(string steps, string loaded, string built)
    {
        // Stepping back from an additive scene builds nothing, so "F +M <" stops at "F M".
        // Stepping back over a single load rebuilds the whole set it replaced: "F +M +N S <"
        // builds F, M and N again. Going back to F also drops what came after it, so the next "<"
        // leads to T.
        foreach (var step in steps.Split(' '))
        {
            if (step == "<")
                scenes.LoadPreviousScene("S");
            else if (step[0] == '<')
                scenes.GoBackToScene(step[1..]);
            else
                scenes.LoadScene(step.TrimStart('+'), step[0] == '+' ? LoadSceneMode.Additive : LoadSceneMode.Single);
            // A request made during a change is dropped, so each step has to end before the next.
            world.Until(() => !scenes.isLoading);
        }

        Assert.Equal(loaded.Split(' '), world.World.Scenes.LoadedNames);
        Assert.Equal(loaded[^1..], scenes.currentSceneName);
        Assert.Equal(built.Split(' '), events);
    }

    [Fact]
    public void A_change_plays_out_first_and_drops_requests_until_it_has_ended()
    {
        scenes.onSceneChangeBeginEvent += () => events.Add($"leaving {scenes.lastSceneName}");
        scenes.onSceneChangeEndEvent += () => events.Add($"at {scenes.currentSceneName}, loading {scenes.isLoading}");

        // With unload set, the change passes through the empty scene between T and F. The three
        // requests after it come while it runs and must leave no trace in the events.
        scenes.LoadScene("F", transition: this, unload: true);
        scenes.LoadScene("S");
        scenes.LoadPreviousScene("S");
        scenes.GoBackToScene("S");
        world.Seconds(2);

        Assert.Equal(["leaving T", "covered", "EmptyScene", "F", "at F, loading False"], events);
    }

    [Fact]
    public void A_sequential_loader_runs_one_routine_at_a_time_also_those_registered_meanwhile()
    {
        var loader = new SequentialLoader();
        Routine Load(string name, bool more = false)
        {
            yield return Wait.Seconds(1);
            events.Add(name);
            // Registered while "a" is running, "c" joins behind "b", which was already waiting.
            if (more)
                loader.Register(Load("c"));
        }

        loader.Register(Load("a", more: true));
        loader.Register(Load("b"));
        var run = scenes.Run(loader.Run());

        world.Seconds(1.5);
        // Run side by side, "a" and "b" would both be done after 1.5 seconds.
        Assert.Equal(("a", true), (string.Join(" ", events), loader.isLoading));

        world.Until(() => run.IsOver);
        Assert.Equal(("a b c", false), (string.Join(" ", events), loader.isLoading));
        // Three loads of one second in a row take 3 seconds; the rest leaves room for the steps
        // between them.
        Assert.InRange(world.World.Clock.Time, 3, 3.2);
    }

    Routine ITransition.PlayIn() => throw new NotSupportedException();

    Routine ITransition.PlayOut()
    {
        yield return Wait.Seconds(1);
        events.Add("covered");
    }

    Node Build(string name)
    {
        events.Add(name);
        return new();
    }
}
