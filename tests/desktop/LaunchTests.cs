/*
 * Checks what LaunchOptions and SettingsFile refuse, and where the addresses built from accepted
 * settings point. Each refusal must be a LaunchException whose message holds no line break. The
 * last test starts a phone on a full set of hosts and reads the finished URLs back from inside it.
 */
using Zentaro.Desktop;

namespace Zentaro.Tests.Desktop;

public sealed class LaunchTests
{
    /// <summary>
    /// Leaves out main and the enclosing braces, so a case can give main a bad value while the
    /// other four hosts stay the same.
    /// </summary>
    private const string FourHosts =
        """ "tournament":"http://t.example:3003/","payment":"http://p","alternateWithdrawal":"http://w","site":"https://s" """;

    /// <summary>
    /// 65536 is one above the highest TCP port, 65535.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen")]
    [InlineData("--profile")]
    [InlineData("--profile", "../other")]
    [InlineData("--extra", "tbl_Id")]
    [InlineData("--sandbox-port", "65536")]
    [InlineData("--sandbox-port", "port")]
    [InlineData("--sandbox-deposits", "cash")]
    public void A_bad_argument_is_refused_in_one_line(params string[] args) =>
        Assert.DoesNotContain('\n', Assert.Throws<LaunchException>(() => LaunchOptions.Parse(args)).Message);

    [Theory]
    [InlineData("{")]
    [InlineData("null")]
    [InlineData("""{"hots":{}}""")]
    [InlineData("""{"tableSelection":"Tiles"}""")]
    [InlineData("""{"hosts":{"main":"https://m"}}""")]
    [InlineData($$"""{"hosts":{"main":"m.example",{{FourHosts}}} }""")]
    [InlineData($$"""{"hosts":{"main":"https://m/api",{{FourHosts}}} }""")]
    public void A_bad_settings_file_is_refused_in_one_line(string content)
    {
        string path = Path.GetTempFileName();
        File.WriteAllText(path, content);

        var problem = Assert.Throws<LaunchException>(() => SettingsFile.Load(path));

        // Deleted before the message is checked, so a message that spans lines fails without
        // leaving the file behind.
        File.Delete(path);
        Assert.DoesNotContain('\n', problem.Message);
    }

    [Fact]
    public void Each_request_goes_to_its_own_host()
    {
        using var world = new World();
        var phone = world.NewPhone(SettingsFile.Parse($$"""{"hosts":{"main":"https://m",{{FourHosts}}} }""")).Start();

        var (urls, portal) = phone.Inside(() => (GameConstant.GAME_URLS, GameConstant.GAME_PORTAL_URL));

        Assert.Equal(42, urls.Count);
        Assert.Equal("https://m/node_2ksdhdshs/signUp", urls[0]);
        Assert.Equal("http://p/PhpApis/index.php/Withdraw/addWithdrawAmount", urls[17]);
        // Ends in the same call as entry 17, so a mix-up of payment and alternateWithdrawal shows
        // here.
        Assert.Equal("http://w/lk/PhpApis/index.php/Withdraw/addWithdrawAmount", urls[18]);
        // The setting names a port and ends in a slash: the port is kept and the slash is not
        // doubled.
        Assert.Equal("http://t.example:3003/getCurrentTime", urls[37]);
        Assert.Equal("https://m/node_sktekgtshgdj/getRoomDetails", urls[41]);
        Assert.Equal("HTTPS://s/", portal);
    }
}
