namespace Zentaro.Sandbox.Tables;

/// <summary>Someone at a table, as the others get to see them.</summary>
public sealed record Player(string Id, string Name, string Mobile, string Image, long? AccountId)
{
    private const string PlaceholderMobile = "1111111111";

    public bool IsComputer => AccountId is null;

    /// <summary>The app shows no more of a number than this, so no more is sent.</summary>
    public string ShownMobile => IsComputer ? Mobile : $"{Mobile[..2]}******{Mobile[^2..]}";

    public static Player Computer(int number) => new($"computer-{number}", $"Computer {number}", PlaceholderMobile, "", AccountId: null);

    public static Player Of(Account account, Accounts accounts) =>
        new($"{account.Id}", account.Name, account.Mobile, accounts.PictureAddress(account.Picture), account.Id);

    public SeatResult Result(int score, Player? winner, decimal prize) =>
        new(AccountId, Name, score, IsWinner: this == winner, this == winner && !IsComputer ? prize : 0);
}
