using System.Text.Json;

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
        foreach (var (place, package) in packages.Select(ReadPackage).OfType<coin_packages>().Where(CanBeOrdered).Index())
        {
            var row = context.Add(pref_object(place));
            row.Find<Label>("coin_pnl/Text").Text = package.CP_COINS;
            row.Find<Label>("coin_pnl (1)/Text").Text = package.CP_AMOUNT;
            row.Find<Button>("coin_pnl (1)").OnClick(() => WalletManager.instance?.add_money_package(package.CP_AMOUNT, package.CP_ID));
        }
    });

    protected override void OnEnable() => Addpackages();

    /// <summary>One pack that does not read leaves the others on sale.</summary>
    private static coin_packages? ReadPackage(JsonElement package) => Json.TryRead<coin_packages>(package.GetRawText());

    /// <summary>A pack is ordered by its id and paid by its amount, so without either there is nothing to pay for.</summary>
    private static bool CanBeOrdered(coin_packages package) =>
        !string.IsNullOrWhiteSpace(package.CP_ID) && Money.TryParse(package.CP_AMOUNT) > 0;

    private sealed record coinresponce(bool status, List<JsonElement>? result);

    private sealed record coin_packages(string? CP_NAME, string CP_ID = "", string CP_COINS = "", string CP_AMOUNT = "");
}
