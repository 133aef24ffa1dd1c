using System.Globalization;
using System.Text.Json.Serialization;

namespace Zentaro.Wallet;

public sealed record Transaction_data(
    int success, string? message, List<List<transaction?>?>? data, List<CoinDeductMatchHistory?>? coinDeductMatchHistory)
{
    /// <summary>The server lists each kind of record oldest first. Records of equal time stay last-listed first.</summary>
    public List<transaction> NewestFirst() =>
        [.. (data ?? []).SelectMany(kind => Enumerable.Reverse(kind ?? [])).OfType<transaction>()
            .OrderByDescending(entry => entry.created_)];
}

/// <summary>One money record. Which fields are present tells what kind it is.</summary>
public sealed class transaction
{
    private static readonly TimeSpan IndianOffset = new(5, 30, 0);

    // A match
    public string? isWin;
    public decimal? betvalue;
    public decimal? coins;
    public int? score_points;
    public List<subuser?>? subusers;

    // A referral, a bonus or a spin
    public int? fromUserId;
    public string? referalAmountBy;
    public decimal? referalAmount;
    public decimal? netamt;

    // A deposit, a withdrawal or level income
    public decimal? amount;
    public string? paymentType;
    public string? category;
    public string? status;
    public decimal? TDS_amount = 0;

    /// <summary>When the record was made, in Indian time. Null when the server gave no readable time.</summary>
    [JsonIgnore]
    public DateTime? created_ { get; private set; }

    /// <summary>The time as the server writes it, which is UTC unless it names a zone.</summary>
    public string? created
    {
        init => created_ = DateTimeOffset.TryParse(value, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var time)
            && time < DateTimeOffset.MaxValue - IndianOffset
            ? time.UtcDateTime + IndianOffset
            : created_;
    }

    [JsonPropertyName(nameof(created_))]
    public string? CreatedByOtherKey
    {
        init => created = value;
    }
}

/// <summary>Another player of a match record.</summary>
public sealed record subuser(string? isWin, string? user_name);

/// <summary>One played game.</summary>
public sealed record CoinDeductMatchHistory(
    string? tableId, string? dateTime, string? gameType, CoinDeductPlayer? me, CoinDeductPlayer? opponent);

public sealed record CoinDeductPlayer(
    string? userName, string? userProfile, int? score, string? isWin, decimal? winAmount, decimal? entryAmount);
