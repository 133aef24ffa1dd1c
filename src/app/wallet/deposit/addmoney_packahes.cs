namespace Zentaro.Wallet;

/// <summary>The coin packages on sale, fetched afresh each time the list is shown.</summary>
public sealed class addmoney_packahes : MenuBehaviour
{
    internal Node context = null!;

    /// <summary>Builds the row for a place in the list.</summary>
    internal Func<int, Node> pref_object = null!;

    public void Addpackages() => Run(async () =>
    {
        var reply = await WebRequest.Get(GameConstant.BASE_URL + "/getcoinpackages").Send();
        Log(reply.Text);
        if (reply.Read<coinresponce>() is not { status: true, result: { } packages })
            return;
        context.DestroyChildren();
        foreach (var (place, package) in packages.OfType<coin_packages>().Where(CanBeOrdered).Index())
        {
            var row = context.Add(pref_object(place));
            row.Find<Label>("coin_pnl/Text").Text = package.CP_COINS;
            row.Find<Label>("coin_pnl (1)/Text").Text = package.CP_AMOUNT;
            row.Find<Button>("coin_pnl (1)").OnClick(() => WalletManager.instance?.add_money_package(package.CP_AMOUNT, package.CP_ID));
        }
    });

    protected override void OnEnable() => Addpackages();

    private static bool CanBeOrdered(coin_packages package) => package is { CP_ID: not null, CP_AMOUNT: not null };

    private sealed record coinresponce(bool status, List<coin_packages?>? result);

    private sealed record coin_packages(string? CP_NAME, string CP_ID = "", string CP_COINS = "", string CP_AMOUNT = "");
}
