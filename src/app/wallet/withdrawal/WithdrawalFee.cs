namespace Zentaro.Wallet;

/// <summary>The one fee rule, so that the form's preview and the history agree.</summary>
public static class WithdrawalFee
{
    public static decimal Of(decimal amount) => amount switch
    {
        <= 3 => 0,
        < 1001 => 3,
        _ => 5,
    };
}
