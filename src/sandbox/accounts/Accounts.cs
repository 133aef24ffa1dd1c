namespace Zentaro.Sandbox;

/// <summary>An account as it was when it was read.</summary>
/// <param name="DeviceId">The one phone whose tokens count.</param>
/// <param name="IsVerified">Its owner has signed in with a code at least once.</param>
/// <param name="IsMobileConfirmed">A code has been entered for the number that it has now.</param>
public sealed record Account(
    long Id, string Mobile, string Name, string ReferralCode, string DeviceId, DateTimeOffset Created, bool IsVerified,
    bool IsMobileConfirmed, string State, string? Picture, string? PasswordHash, string? Progress, decimal MainWallet, decimal WinWallet)
{
    public decimal Balance => (MainWallet + WinWallet).Tidy();
}

public sealed class Accounts(Database database, TimeProvider clock, string address)
{
    public const int LongestName = 40;

    public static bool IsMobile(string text) => text.Length == 10 && text.All(char.IsAsciiDigit);

    public static bool IsName(string text) => text.Trim().Length is > 0 and <= LongestName;

    public Account? Find(long? id) => database.Row<Account>($"SELECT * FROM accounts WHERE id = {id}");

    public Account? WithMobile(string mobile) => database.Row<Account>($"SELECT * FROM accounts WHERE mobile = {mobile}");

    public Account? WithReferralCode(string code) =>
        database.Row<Account>($"SELECT * FROM accounts WHERE referral_code = {code.Trim()} AND is_verified");

    /// <summary>The address of an uploaded picture, such as <see cref="Account.Picture"/>. Empty when there is none.</summary>
    public string PictureAddress(string? picture) => picture is null ? "" : $"{address}/pictures/{picture}";

    internal Account Create(string mobile, string name, string deviceId) => database.Row<Account>($"""
        INSERT INTO accounts (mobile, name, referral_code, device_id, created)
        VALUES ({mobile}, {name}, {Secrets.NewWord(8)}, {deviceId}, {clock.GetUtcNow()}) RETURNING *
        """)!;

    /// <summary>Stores everything but the wallets, which only the ledger changes.</summary>
    internal Account Save(Account account) => database.Row<Account>($"""
        UPDATE accounts SET mobile = {account.Mobile}, name = {account.Name}, device_id = {account.DeviceId},
          is_verified = {account.IsVerified}, is_mobile_confirmed = {account.IsMobileConfirmed}, state = {account.State},
          picture = {account.Picture}, password_hash = {account.PasswordHash}, progress = {account.Progress}
        WHERE id = {account.Id} RETURNING *
        """)!;
}
