using Mossgate.Desktop;

namespace Mossgate.Tests;

public sealed class ButtonLatchTests
{
    // In the events, v is a press, ^ a release and . a step. In what the steps see, # is down.
    [Theory]
    [InlineData("v^..", "#-")]
    [InlineData("v..v.^.", "###-")]
    [InlineData("v.^v...", "#-##")]
    [InlineData("v^v^v^v^......", "#-#---")]
    public void Each_press_is_seen_once_however_short(string events, string expected)
    {
        var (latch, seen) = (new ButtonLatch(), "");
        foreach (var happening in events)
        {
            if (happening == '.') seen += latch.Sample() ? '#' : '-';
            else latch.Set(happening == 'v');
        }

        Assert.Equal(expected, seen);
    }
}
