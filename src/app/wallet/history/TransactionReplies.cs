namespace Zentaro.Wallet;

public sealed record Transaction_data(int success, string? message, List<List<transaction>?>? data)
{
    /// <summary>The server lists each kind of record oldest first. Records of equal time stay last-listed first.</summary>
    public List<transaction> NewestFirst() =>
        [.. (data ?? []).SelectMany(kind => Enumerable.Reverse(kind ?? [])).OfType<transaction>().OrderByDescending(entry => entry.created)];
}

/// <summary>One money record. Which fields are present tells what kind it is.</summary>
public sealed class transaction
{
    public string? isWin;
    public decimal? betvalue;
    public decimal? coins;
    public int? fromUserId;
    public string? referalAmountBy;
    public decimal? referalAmount;
    public decimal? netamt;
    public decimal? amount;
    public string? paymentType;
    public string? category;
    public string? created;
}
