/*
 * Checks that masking a log line hides a 50,000-character password even though the line is cut
 * inside it.
 */
namespace Zentaro.Tests.Core;

public sealed class LongLogLineTests
{
    [Fact]
    public void A_long_line_is_cut_and_a_secret_that_the_cut_goes_through_stays_hidden()
    {
        string secret = string.Concat(Enumerable.Repeat("hush ", 10_000));
        Assert.Equal("{\"id\":7,\"password\":\"***\"", logger_debug_scripts.Mask($$"""{"id":7,"password":"{{secret}}","more":1}"""));
    }
}
