/*
 * Signs a newcomer up through a sandbox that listens on a real port, so that the app's requests
 * pass through HttpTransport. The phone's time moves when the test waits, while replies take real
 * time, and InStep joins the two by blocking until each reply is in. The test reads the codes from
 * what the host prints, then starts the app again to see that the name, the balance and the
 * picture come back.
 */
using System.Text.RegularExpressions;
using Zentaro.Platform.Drawing;
using Zentaro.Platform.Net;
using Zentaro.Sandbox;

namespace Zentaro.Tests.Journeys;

public sealed class SignUpOverHttpJourney : AppTest
{
    [Fact]
    public async Task A_newcomer_signs_up_with_a_resent_code_uploads_an_avatar_and_comes_back()
    {
        var folder = Directory.CreateTempSubdirectory("zentaro-");
        try
        {
            using var terminal = new StringWriter();
            // Port 0 lets the system choose a free port, so the hosts can be built only once the
            // listener reports its real number.
            var listener = SandboxHost.Listen(0);
            var hosts = Hosts.AllAt(SandboxHost.AddressOf(((System.Net.IPEndPoint)listener.LocalEndPoint!).Port));
            await using var sandbox = await SandboxHost.Start(listener, new SandboxFolder(folder.FullName), DepositRoute.Gateway, terminal);
            var phone = World.NewPhone(new AppSettings { Hosts = hosts });
            using var http = new HttpTransport(new PlainTextWarning(phone.Log));
            World.Server = new InStep(http);

            phone.Start().SubmitNumber().See("Enter your code").Wait(31).Tap("Resend").See(ScriptedSignIn.CodeSent).Tap("OK");
            // Two codes must have been printed, one for the sign-up and one for Resend; the later
            // one is typed in.
            var codes = Regex.Matches(terminal.ToString(), $@"code for {ScriptedSession.Mobile}: (\d{{6}})");
            Assert.Equal(2, codes.Count);
            phone.TapCode(codes[^1].Groups[1].Value).Tap("Verify").Tap("avatar5").ChooseName("आशा");

            phone.Start().See("आशा").See("1000").WaitUntil(() => phone.Game.userProfileSprite is Picture);
        }
        finally
        {
            // The using declarations belong to the try block, so the sandbox is disposed of before
            // its folder is deleted.
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Waits for each real reply, so that the hand-turned clock cannot outrun the wire.</summary>
    private sealed class InStep(IHttpTransport wire) : IHttpTransport
    {
        public void Send(WebRequest request, Action<WebResponse> done, CancellationToken cancellation)
        {
            var reply = new TaskCompletionSource<WebResponse>();
            wire.Send(request, reply.SetResult, cancellation);
            // Blocks the caller, so done has run when Send returns. After 30 real seconds without
            // a reply it throws TimeoutException, and done is not called.
            done(reply.Task.WaitAsync(TimeSpan.FromSeconds(30)).GetAwaiter().GetResult());
        }
    }
}
