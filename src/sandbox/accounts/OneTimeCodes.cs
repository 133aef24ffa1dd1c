namespace Zentaro.Sandbox;

/// <summary>
/// The latest code that was sent to each number. Codes are kept in memory only, and each change of them goes with the unit of work
/// that made it: a code that was spent, or sent, by a request that failed is as it was before.
/// </summary>
internal sealed class OneTimeCodes(Database database, TimeProvider clock)
{
    private const int Attempts = 5;

    /// <summary>Wrong guesses at one number within a code's lifetime. Asking for a new code does not bring more.</summary>
    private const int MostMisses = 20;

    private static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(10);

    private readonly Dictionary<string, Challenge> challenges = [];
    private readonly TryLimit misses = new(database, clock, MostMisses, Lifetime);

    /// <summary>
    /// Every code sent to an account, to its old number or its new, shares the id of the first: the app answers each code with the id
    /// that it was given first.
    /// </summary>
    private readonly Dictionary<long, string> challengeIds = [];

    public (string ChallengeId, TextMessage Message) Send(Account account)
    {
        if (!challengeIds.TryGetValue(account.Id, out string? id))
        {
            challengeIds[account.Id] = id = Secrets.NewToken();
            database.OnUndo(() => challengeIds.Remove(account.Id));
        }
        var challenge = new Challenge(id, account.Id, Secrets.NewCode(), clock.GetUtcNow() + Lifetime, Attempts);
        Put(account.Mobile, challenge);
        return (challenge.Id, new TextMessage(account.Mobile, "code", challenge.Code));
    }

    /// <summary>Why the code does not count, or null when it does. Not every screen knows the challenge's id, so it may be empty.</summary>
    public string? Redeem(Account account, string challengeId, string code)
    {
        var now = clock.GetUtcNow();
        if (misses.IsReached(account.Mobile))
            return "Too many wrong OTPs. Please try again in a few minutes.";
        if (!challenges.TryGetValue(account.Mobile, out var challenge) || challenge.AccountId != account.Id
            || challenge.AttemptsLeft == 0 || challenge.Expires <= now || (challengeId != "" && challengeId != challenge.Id))
        {
            return "This OTP has expired. Please ask for a new one.";
        }

        bool isRight = Secrets.AreEqual(code, challenge.Code);
        Put(account.Mobile, challenge with { AttemptsLeft = isRight ? 0 : challenge.AttemptsLeft - 1 });
        if (!isRight)
            misses.Add(account.Mobile);
        return isRight ? null : "Invalid OTP. Please try again.";
    }

    private void Put(string mobile, Challenge challenge)
    {
        bool had = challenges.TryGetValue(mobile, out var before);
        challenges[mobile] = challenge;
        database.OnUndo(() =>
        {
            if (had)
                challenges[mobile] = before!;
            else
                challenges.Remove(mobile);
        });
    }

    private sealed record Challenge(string Id, long AccountId, string Code, DateTimeOffset Expires, int AttemptsLeft);
}
