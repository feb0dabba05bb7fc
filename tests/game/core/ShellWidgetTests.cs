/*
 * Tests three separate pieces of the shell in a small world whose time the test moves on by hand.
 * Fades run on one manager that the transition instances share, while the fitter needs no world at
 * all.
 */
using Quillon.UI;
using Solvane;
using Solvane.Engine.UI;

namespace Quillon.Tests;

/// <summary>The small pieces of the shell: the fade transition, the size fitter and the scrolling input.</summary>
public sealed class ShellWidgetTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_transition_is_playing_while_anybody_s_fade_runs_and_covers_before_it_ends()
    {
        var fade = world.Add(new FadeManager());
        var transitions = new FadeTransitions(fade);
        // Started on the manager itself, yet the transitions report it, because they look at the
        // shared fade.
        fade.Fade(Color.White, 0.5f);
        Assert.True(transitions.instanceWhite.isPlaying);
        world.Seconds(0.6);
        Assert.False(transitions.instance.isPlaying);

        var host = world.Add(new Node());
        var covering = host.Run(transitions.instanceQuick.PlayOut());
        // The quick fade must be over within 0.2 seconds and leave the screen fully black.
        world.Seconds(0.2);
        Assert.True(covering.IsOver);
        Assert.Equal(Color.Black, fade.CurrentColor);
    }

    /// <summary>
    /// 1080 by 2400 has a ratio of 0.45; against 0.5 that gives 0.9. Wider screens stay at 1.
    /// </summary>
    [Theory]
    [InlineData(1080, 2400, 0.9)]
    [InlineData(1000, 2000, 1)]
    [InlineData(1200, 1600, 1)]
    public void The_fitter_shrinks_only_on_a_narrower_screen(float width, float height, float scale)
    {
        var fitter = new DisplaySizeFitter(new(width, height));
        Assert.Equal(new Vector3(scale, scale, 1), fitter.LocalScale, new Vector3Comparer());
    }

    /// <summary>
    /// The limit counts UTF-16 units: five kana and an emoji of two make seven, and the emoji goes
    /// whole rather than being split.
    /// </summary>
    [Theory]
    [InlineData("   ", "")]
    [InlineData("  ねこ神社  ", "ねこ神社")]
    [InlineData("ねこねこ神社です　 ", "ねこねこ神社")]
    [InlineData("ねこねこね🐈", "ねこねこね")]
    public void An_input_keeps_its_text_trimmed_and_within_its_limit(string typed, string kept)
    {
        var field = new TextField();
        var input = world.Add(new Canvas()).Add(new ScrollRectInputField(field, characterLimit: 6).Sized(400, 200));
        world.Step();

        input.SetText(typed);

        Assert.Equal((kept, kept), (field.Text, input.inputField.Text));
    }

    sealed class Vector3Comparer : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-4f;

        /// <summary>
        /// Vectors that are only nearly equal must share a hash, and a constant ensures it.
        /// </summary>
        public int GetHashCode(Vector3 vector) => 0;
    }
}
