/*
 * Lets a signed-in player read and change their own account: name, state, referral, picture,
 * progress and password. Map binds each route to a handler, which gets the account of the request
 * and saves a changed copy of that record. Pictures are also served by name, with no account
 * needed. A password change alone works in two steps: hashing outside the lock, then a fresh look
 * at the account before the save.
 */
using System.Globalization;

namespace Zentaro.Sandbox;

internal sealed class ProfileApi(SandboxServer server)
{
    public const string BadReferralCode = "Invalid referral code.";

    public static readonly string BadName = $"Please enter a name of up to {Accounts.LongestName} characters.";

    private readonly Accounts accounts = server.Accounts;
    private readonly Pictures pictures = new(server.Database);

    /// <summary>Each costs a password's hashing, as each guess at it would.</summary>
    private readonly TryLimit wrongPasswords = new(server.Database, server.Clock, most: 5, TimeSpan.FromMinutes(10));

    public void Map(Router routes)
    {
        // referred_by is the referrer's own code, or empty when the account has no referrer;
        // country_name carries the State that UpdateName stores.
        routes.PostSignedIn(Router.Main + "/getcountryandreferredby", (_, account) => Reply.Data(new
        {
            country_name = account.State,
            referred_by = accounts.Find(server.Referrals.ReferrerOf(account.Id))?.ReferralCode ?? "",
        }));
        routes.PostSignedIn(Router.Main + "/updateName", UpdateName);
        routes.PostSignedIn(Router.Main + "/updateimage", UpdatePicture);
        routes.PostSignedIn(Router.Main + "/changePassword", ChangePassword);
        routes.PostSignedIn(Router.Main + "/getplayerProgress", (_, account) => Reply.Result(new { playerProgress = account.Progress }));
        routes.PostSignedIn(Router.Main + "/updateplayerProgress", (request, account) =>
        {
            accounts.Save(account with { Progress = request["playerProgress"] });
            return Reply.Done("Progress saved");
        });
        routes.Get("/pictures/{name}", request => pictures.Find(request["name"]) is { } png ? Reply.Png(png) : Reply.NotFound);
    }

    private Reply UpdateName(Request request, Account account)
    {
        if (!Accounts.IsName(request["name"]))
            return Reply.Refused(BadName);
        // A code counts only while the account has no referrer; a later one is ignored, not
        // refused, and the name is still saved.
        if (request["referal_code"].Trim() is { Length: > 0 } code && server.Referrals.ReferrerOf(account.Id) is null)
        {
            // Returns before the save, so a bad code leaves the name and state unchanged too.
            if (accounts.WithReferralCode(code) is not { } referrer || !server.Referrals.Link(account, referrer))
                return Reply.Refused(BadReferralCode);
        }
        accounts.Save(account with { Name = request["name"].Trim(), State = request["state"] });
        return Reply.Done("Profile updated");
    }

    private Reply UpdatePicture(Request request, Account account)
    {
        if (request.File("file") is not { } file || !Pictures.IsPng(file))
            return Reply.Refused("The file is not a PNG picture.");
        string picture = pictures.Add(file);
        accounts.Save(account with { Picture = picture });
        // The with expression made a copy, so account still names the old picture here; that one
        // goes only once the saved account points to the new one.
        pictures.Remove(account.Picture);
        return Reply.Json(new { msg = "file saved successfully", data = accounts.PictureAddress(picture) });
    }

    /// <summary>
    /// An account starts with no password, so the first one has no old password to match. Each try counts against the account
    /// until its old password has been found right, so that many at once get no more hashing than one after another.
    /// </summary>
    private Reply ChangePassword(Request request, Account account)
    {
        var (oldPassword, newPassword, stored) = (request["oldPassword"], request["newPassword"], account.PasswordHash);
        bool isNewValid = newPassword != "" && newPassword == request["confirmPassword"];
        (bool IsOldRight, string Hash) Hash() => stored is null || Secrets.IsPassword(oldPassword, stored)
            ? (true, isNewValid ? Secrets.HashPassword(newPassword) : "")
            : (false, "");

        string caller = account.Id.ToString(CultureInfo.InvariantCulture);
        // With five tries standing from the last ten minutes, a sixth is refused before any
        // hashing.
        if (wrongPasswords.IsReached(caller))
            return Reply.Refused("Too many wrong passwords. Please try again in a few minutes.");
        var notWrong = wrongPasswords.Add(caller);
        return Reply.Outside(Hash, hashed =>
        {
            if (!hashed.IsOldRight)
                return Reply.Refused("The old password is not correct.");
            // Comes before the check of the new password, so a mistyped confirmation does not
            // count as a wrong try.
            notWrong();
            // The hash is empty in this case, so it must not reach the save.
            if (!isNewValid)
                return Reply.Refused("The new passwords do not match.");

            // The old password was checked outside the lock, against what was stored then.
            if (accounts.Find(account.Id) is not { } current || current.PasswordHash != stored)
                return Reply.Refused("Your password has just been changed. Please try again.");
            // Built on current, not account, so that a name or picture saved during the hashing is
            // kept.
            accounts.Save(current with { PasswordHash = hashed.Hash });
            return Reply.Done("Password changed successfully.");
        });
    }
}
