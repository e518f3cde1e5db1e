/*
 * Adds a coin text to a bare scene and steps past its three seconds: at frame 170 it is still
 * active, by 190 it is switched off but not destroyed.
 */
namespace Mossgate.Tests;

public sealed class FloatingTextTests
{
    [Fact]
    public void A_text_with_no_pool_to_go_back_to_is_put_away_when_its_time_is_over()
    {
        using var scene = new TestScene();
        var text = scene.Add(new CoinText());
        text.SetText(3);

        // One second to stay, two to hide.
        scene.Step(170);
        Assert.True(text.Object.IsActive);
        scene.Step(20);

        Assert.False(text.Object.IsActive);
        Assert.True(text.Object.Exists());
        Assert.Empty(scene.Errors);
    }
}
