/*
 * Checks what is kept on the device between runs: the player record, settings and progress in
 * Preferences, and the refresh token in a secure file with a key file per entry. Calling
 * Phone.Start again acts as a restart over the same storage, so tests change a stored text or
 * file, start, and read what the game loaded. Files.Refusal makes chosen files fail, to show that
 * the game carries on and what it reports.
 */
using System.Text.Json;

namespace Zentaro.Tests.Core;

public sealed class SessionTests : AppTest
{
    private const string SecureFile = "secure_store_v1.json";
    private const string KeyFile = "ludo.sec.refresh_token_secure.key";

    [Fact]
    public void Only_the_first_run_wipes_and_it_does_so_before_the_records_load()
    {
        Phone.Preferences.SetString("SettingsData", """
            {"isMusicOn":false,"isSfxOn":true,"notification":false,"vibration":false,"gameChat":true,
             "FriendsNotification":false,"BuddyRequest":false,"OnlineStatus":false}
            """);

        // Music is on although the stored settings say off, so the wipe came before the settings
        // were read. The token number set afterwards survives the next start, so that one did not
        // wipe.
        Assert.True(Phone.Start().Game.settingsData.isMusicOn);
        Phone.Preferences.SetInt("tokennumber", 2);
        Assert.Equal(2, Phone.Start().Game.MatchRootVariant);
    }

    [Fact]
    public void A_restart_keeps_the_refresh_token_but_no_secret_is_readable_on_disk_or_in_the_log()
    {
        Phone.StartAtHome().Player.password = "hunter2";
        Phone.Inside(() => Phone.Game.SetPlayerPersonalDetails(Phone.Player));

        Phone.Start();

        // After the restart only the refresh token comes back; the access token and the password
        // are empty, while ordinary data such as the coins is kept.
        Assert.Equal(("refresh-7", "", "", "1250"),
            (Phone.Player.refreshToken, Phone.Player.accessToken, Phone.Player.password, Phone.Player.coins));
        Assert.DoesNotMatch("refresh-7|access-7|hunter2", string.Concat(Phone.Files.Contents.Values.Concat(Phone.Log.Lines)));
    }

    /// <summary>
    /// A null name gives the default "Guest", whereas a missing key or text that is not JSON gives
    /// an empty name. A number in place of the flag leaves the flag false, with the name still
    /// read.
    /// </summary>
    [Theory]
    [InlineData("\"userName\":\"Asha\"", "\"userName\":null", "Guest", true)]
    [InlineData("\"userName\":\"Asha\",", "", "", false)]
    [InlineData("\"isMobileVerified\":true", "\"isMobileVerified\":1", "Asha", false)]
    [InlineData("{", "not json", "", false)]
    public void A_stored_null_keeps_the_default_and_anything_unreadable_resets_the_record(
        string from, string to, string name, bool verified)
    {
        string stored = Phone.WithStoredSession().Preferences.GetString("PlayerPersonalDetails");
        Phone.Preferences.SetString("PlayerPersonalDetails", stored.Replace(from, to));

        Phone.Start();

        Assert.Equal((name, verified), (Phone.Player.userName, Phone.Player.isMobileVerified));
        Assert.Equal(name, Phone.Inside(PlayerPrefsData.GetPlayerPersonalDetails).userName);
    }

    /// <summary>
    /// An entry needs two parts joined by one dot. With no dot or two it reads as empty without a
    /// log line; with two parts that cannot be opened it also reads as empty, but the failure is
    /// logged.
    /// </summary>
    [Theory]
    [InlineData("no dot", false)]
    [InlineData("a.b.c", false)]
    [InlineData("!.!", true)]
    [InlineData("AAAAAAAAAAAAAAAA.AAAAAAAAAAAAAAAAAAAAAAAAAAAA", true)]
    public void A_damaged_secure_entry_reads_as_no_session(string entry, bool isLogged)
    {
        Phone.WithStoredSession().Files.Contents[SecureFile] = $$"""{"refresh_token_secure":"{{entry}}"}""";

        Assert.Equal("", Phone.Start().Player.refreshToken);
        Assert.Equal(isLogged, Phone.Log.Has("SecureStorage GetString failed: "));
    }

    [Fact]
    public void Each_write_is_sealed_afresh_and_a_lost_key_is_replaced() => Phone.Start().Inside(() =>
    {
        SecureStorage.SetString("note", "₹ राजा");
        string first = Phone.Files.Contents[SecureFile];
        SecureStorage.SetString("note", "₹ राजा");
        // The same text must give different file contents on a second write, so equal secrets
        // cannot be recognised by comparing files.
        Assert.NotEqual(first, Phone.Files.Contents[SecureFile]);
        Assert.Equal("₹ राजा", SecureStorage.GetString("note"));

        // With its key spoilt the old value is lost and the caller's default comes back; the next
        // write has to work again without any repair step.
        Phone.Files.Contents["ludo.sec.note.key"] = "rubbish";
        Assert.Equal("none", SecureStorage.GetString("note", "none"));
        SecureStorage.SetString("note", "again");
        Assert.Equal("again", SecureStorage.GetString("note"));
    });

    [Theory]
    [InlineData(SecureFile, "SetString")]
    [InlineData(KeyFile, "GetString")]
    public void A_secure_store_that_cannot_write_says_so_in_its_own_words_and_the_game_goes_on(string file, string operation)
    {
        const string Problem = "not here";
        Phone.WithStoredSession().Files.Contents.Remove(KeyFile);
        // Refusal returns the exception to raise for a file, or null to let it through. The two
        // exception types show that the log line depends on the operation and the message, not on
        // the type.
        Phone.Files.Refusal = name => name != file ? null
            : file == SecureFile ? new UnauthorizedAccessException(Problem) : new PlatformNotSupportedException(Problem);

        Phone.Start().See("Play online");

        Assert.True(Phone.Log.Has($"SecureStorage {operation} failed: {Problem}"));
        Assert.False(Phone.Log.Has("could not be saved"));
    }

    [Fact]
    public void A_full_disk_is_told_once_a_run_and_another_failure_is_not_taken_for_one()
    {
        // A failure other than a full disk must not raise the warning, even when it hits every
        // file.
        Phone.WithStoredSession().Files.Refusal = _ => new IOException("Permission denied", 13);
        Phone.Start().See("Play online").Wait(1);
        Assert.False(Phone.Shows(FullDisk.Warning));

        Phone.Files.Refusal = name => name == SecureFile ? new IOException("No space left on device", 28) : null;
        Phone.Inside(() => Phone.Game.SetPlayerPersonalDetails(Phone.Player));
        // The wait lets the first warning disappear, so the check after the next failed saves
        // would notice a second one.
        Phone.See(FullDisk.Warning).Wait(3);
        Phone.Files.Refusal = _ => new IOException("No space left on device", 28);
        Phone.Tap("Settings").Tap("Music").Wait(0.5);
        Assert.False(Phone.Shows(FullDisk.Warning));

        // Writing is allowed again during the start, so the new run has not used up its one
        // warning when the disk fills.
        Phone.Files.Refusal = _ => null;
        Phone.Start().Files.Refusal = _ => new IOException("No space left on device", 28);
        Phone.Tap("Settings").Tap("Music").See(FullDisk.Warning);
    }

    [Fact]
    public void A_logout_leaves_nothing_for_the_next_account()
    {
        Phone.StartAtHome(new { CanManageDice = "1" }).Preferences.SetString("upiid", "asha@bank");
        Phone.Game.playerProgressData[GameMode.ONLINE, MatchCounters.QuickWin] = 3;
        // Saves the counter changed just above to the device without uploading it, so the logout
        // has stored progress to clear.
        Phone.Inside(() => Phone.Game.SetPlayerProgressData(null, isReflectToServer: false));
        Assert.True(Phone.Game.canmanagedice);

        Phone.Inside(Phone.Game.LogOut);
        Assert.False(Phone.Game.canmanagedice);
        Phone.Start();

        // Read after a restart, so these values come from storage and not from fields that the
        // logout reset in memory.
        Assert.Equal(("", "Guest", "000", ""), (Phone.Player.userId, Phone.Player.userName, Phone.Player.coins, Phone.Player.refreshToken));
        Assert.Equal(0, Phone.Game.playerProgressData.winMatches.Sum());
        Assert.False(Phone.Preferences.HasKey("upiid"));
    }

    [Fact]
    public void Progress_is_uploaded_once_as_the_text_that_is_stored()
    {
        Phone.StartAtHome().Game.playerProgressData[GameMode.ONLINE, MatchCounters.QuickWin] = 3;

        Phone.Inside(() => Phone.Game.SetPlayerProgressData(null, isReflectToServer: true));

        // Counters lie in one flat array, where quick wins in ONLINE mode sit at index 5. The
        // upload carries this JSON as a string inside the body, hence GetString below.
        const string Expected = """{"profilePicture":"user","socialId":"","winMatches":[0,0,0,0,0,3,0,0,0,0,0,0,0,0,0,0,0,0,0,0]}""";
        var body = JsonElement.Parse(Assert.Single(Phone.Http.SentTo("/updateplayerProgress")).BodyText);
        Assert.Equal(Expected, body.GetProperty("playerProgress").GetString());
        Assert.Equal(Expected, Phone.Preferences.GetString("PlayerProgressData"));
        // Dropping "3," leaves the array one number short, and such a record must be rejected
        // rather than read with shifted counters.
        Assert.Throws<JsonException>(() => Phone.Inside(() => PlayerPrefsData.GetPlayerProgressData(Expected.Replace("3,", ""))));
    }
}
