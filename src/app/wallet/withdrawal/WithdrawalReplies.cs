namespace Zentaro.Wallet;

// What the server sends the withdrawal form.
public sealed partial class withdrow_request
{
    private sealed record getwithdrawDetails_data(int success, List<getwithdrawDetails?>? data, List<getwithdrawDetails2?>? data2);

    /// <summary>A way to pay the player that the server knows.</summary>
    private sealed record getwithdrawDetails(
        string? type, string? bank_account_no, string? bank_ifsc_code, string? bank_account_name, string? upi_id);

    /// <summary>The player's totals and limits.</summary>
    private sealed record getwithdrawDetails2(
        decimal? total_deposit, decimal? total_withdraw, decimal min_withdraw, decimal max_withdraw,
        int perdaywithdraw, int today_withdrawal_count);

    private sealed record withdraw(int success, string? message);
}
