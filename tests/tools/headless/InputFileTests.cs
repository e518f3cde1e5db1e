/*
 * Checks that input text is parsed into frames and written back compactly, and that bad lines are
 * refused.
 */
namespace Mossgate.Tests;

public sealed class InputFileTests
{
    [Fact]
    public void What_is_read_is_written_back_in_its_shortest_form()
    {
        // The runs of 2 and 1 frames hold the same buttons and merge into 3; the line with 0
        // frames vanishes.
        var input = InputFile.Parse("# to the ledge\r\n2 jump right\r\n\n1  right\tjump # again\n0 dash\n2\n");

        Assert.Equal("3 right jump\n2\n", InputFile.Of(input.Frames).ToString());
    }

    [Theory]
    [InlineData("1 left\nright 3", "moves:2: expected a frame count, not 'right'")]
    [InlineData("-1 left", "moves:1: expected a frame count, not '-1'")]
    [InlineData("\n\n4 fly", "moves:3: unknown button 'fly'")]
    public void A_bad_line_is_refused_with_its_number(string text, string message) =>
        Assert.StartsWith(message, Assert.Throws<ContentException>(() => InputFile.Parse(text, "moves")).Message);
}
