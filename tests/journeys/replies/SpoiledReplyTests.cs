/*
 * Replays each named exchange with its server reply damaged and checks that the app comes through.
 * A first play yields the undamaged reply, from which the list of damages is derived; the exchange
 * is then played again for each one. A play builds a new world and puts a SpoilingLine between the
 * phone and the sandbox. It waits for the loading to end, leaves by the buttons on screen, then
 * restarts the phone against the plain sandbox and compares its stored records.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Zentaro.Platform.Controls;
using Zentaro.Platform.Net;
using Zentaro.Platform.Scene;

namespace Zentaro.Tests.Journeys;

public sealed partial class SpoiledReplyTests
{
    private const int MostTapsOut = 10;

    /// <summary>Spoiling every key in every way takes minutes. It is worth a run after changing how a reply is read.</summary>
    private static readonly bool SpoilsEveryKey = Environment.GetEnvironmentVariable("ZENTARO_SPOIL_EVERY_KEY") == "1";

    public static TheoryData<string> Names => [.. Exchange.All.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void The_app_outlives_a_spoiled_reply(string name)
    {
        var exchange = Exchange.All[name];
        // This run does double duty: it tries the HttpError damage, and it returns the good reply
        // whose keys the later damages are built from.
        var good = Play(exchange, Damage.HttpError);
        var toKeys = SpoilsEveryKey ? Damage.ToEveryKey(good) : Damage.ToSomeKeys(good, exchange.Keys);

        Assert.All([.. Damage.ToTheBody, .. toKeys], damage => Play(exchange, damage));
    }

    /// <summary>Returns the reply as it was before the damage.</summary>
    private static WebResponse Play(Exchange exchange, Damage damage)
    {
        using var world = new World();
        var line = new SpoilingLine(world.StartSandbox(exchange.Deposits), exchange.Address, damage);
        var phone = exchange.Prepare(world.NewPhone(exchange.Settings));

        world.Server = line;
        // Reading a spoiled body may well raise a JsonException, so that type alone is let pass.
        phone.AllowsFault = fault => fault is JsonException;
        // GoodReply is set just before the reply is handed over, so the extra second lets the app
        // act on it before the spinner is looked for.
        exchange.Send(phone).WaitUntil(() => line.GoodReply is not null, what: $"A request to {exchange.Address}").Wait(1);
        phone.WaitUntil(() => !ShowsSpinner(phone), what: "The end of the loading");
        AssertAmountsRead(phone);
        TapOut(phone);

        // The restart meets an undamaged server, so a record that changes there points to what the
        // spoiled reply left behind.
        world.Server = world.Sandbox;
        AssertRecordsSurviveRestart(phone);
        return line.GoodReply!;
    }

    private static bool ShowsSpinner(Phone phone) =>
        phone.Runtime.Root.ActiveTree().OfType<Image>().Any(image => image.Sprite?.Name == "spinner");

    private static void TapOut(Phone phone)
    {
        // A pass counts even when it finds nothing to tap, so a dead end fails after 10 passes of
        // 0.56 seconds, about 5.6 seconds in all.
        for (int taps = 0; !phone.Runtime.HasQuit && !phone.Shows("Play online") && !phone.Shows("Get my code"); taps++)
        {
            Assert.True(taps < MostTapsOut, "There is no way out. On screen: " + string.Join(" | ", phone.Texts));
            if (phone.Reachable(IsWayOut).LastOrDefault() is { } way)
                phone.Tap(way);
            phone.Wait(0.56);
        }
    }

    private static bool IsWayOut(Node node) =>
        node is Button { Interactable: true } button && WayOut().IsMatch($"{button.Name} {button.EventName}");

    /// <summary>
    /// The word boundaries keep "ok" from matching inside "Book", while close\w* also takes longer
    /// names such as "CloseMenu".
    /// </summary>
    [GeneratedRegex(@"\b(ok|yes|close\w*|back|login|TextMessage)\b", RegexOptions.IgnoreCase)]
    private static partial Regex WayOut();

    private static void AssertAmountsRead(Phone phone) =>
        Assert.All([phone.Player.coins, phone.Player.mainWallet, phone.Player.winWallet], text => Assert.NotNull(Money.TryParse(text)));

    private static void AssertRecordsSurviveRestart(Phone phone)
    {
        PrefsKey[] keys = [PrefsKey.PlayerPersonalDetails, PrefsKey.PlayerProgressData, PrefsKey.SettingsData, PrefsKey.MatchDetails];
        // A local function rather than a value, so that it reads the preferences afresh before and
        // after the restart.
        string[] Stored() => [.. keys.Select(key => phone.Preferences.GetString(key.ToString()))];
        string[] before = Stored();

        phone.Start();

        Assert.Equal(before, Stored());
        AssertAmountsRead(phone);
        Assert.False(phone.Player is { isMobileVerified: true, userId: "" }, "The stored player has lost their id.");
    }

    private sealed class SpoilingLine(SandboxLink sandbox, string address, Damage damage) : IHttpTransport
    {
        public WebResponse? GoodReply { get; private set; }

        public void Send(WebRequest request, Action<WebResponse> done, CancellationToken cancellation)
        {
            var reply = sandbox.Send(request);

            // A refusal for want of a fresh token is let through, so that the reply after it is reached.
            bool isTarget = !reply.Failed && Regex.IsMatch(request.Url, address);
            // Keeps the first matching reply only; later matches are damaged too but do not
            // replace it. The address serves as a regular expression here.
            GoodReply ??= isTarget ? reply : null;
            done(isTarget ? damage.Apply(reply) : reply);
        }
    }
}
