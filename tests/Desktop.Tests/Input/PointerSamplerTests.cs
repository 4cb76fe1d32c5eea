using System.Numerics;
using SketchArena.Engine.Raylib.Input;

namespace SketchArena.Desktop.Tests.Input;

public class PointerSamplerTests
{
    /// <summary>
    /// Polls: U or D (button up or down after the poll) and the number of button changes seen during
    /// it. Frames: P pressed, H held, R released, . up.
    /// </summary>
    [Theory]
    [InlineData("U0 U2 U0 U0", ". P R .", "a click within one poll")]
    [InlineData("U0 D1 D0 D0 U1 U0", ". P H H R .", "a press held over frames")]
    [InlineData("U4 U0 U0 U0 U0", "P R P R .", "a double click within one poll")]
    [InlineData("D1 D2 D0 D0", "P R P H", "let go and pressed again within one poll")]
    [InlineData("U1 U0", ". .", "the release of a press made outside the window")]
    [InlineData("D0 D0 U0", "P H R", "changes not counted")]
    [InlineData("U12 U0 U0 U0 U0 U0 U0 U0 U0 U0", "P R P R P R P R . .", "a burst of clicks in a stalled frame")]
    public void Polls_become_one_button_change_per_frame(string polls, string frames, string _)
    {
        var sampler = new PointerSampler();

        var seen = polls.Split(' ').Select(poll => Describe(sampler.Next(Vector2.Zero, poll[0] == 'D', int.Parse(poll[1..]), 0f)));

        Assert.Equal(frames, string.Join(' ', seen));
    }

    private static char Describe(Engine.PointerSample sample) => (sample.Pressed, sample.Held, sample.Released) switch
    {
        (true, true, false) => 'P',
        (false, true, false) => 'H',
        (false, false, true) => 'R',
        (false, false, false) => '.',
        _ => '?',
    };
}
