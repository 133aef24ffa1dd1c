using Zentaro.Platform.Serialization;

namespace Zentaro.Rig;

/// <summary>A signed-in player whose wallet's server is only a script.</summary>
public static class ScriptedWallet
{
    public const string Gateway = "https://pay.example/checkout";

    public const string OnlineGateway = $$"""{"status":true,"result":[{"status":"1","client_status":"1","api_url":"{{Gateway}}"}]}""";

    public const string ManualGateway = """
        {"status":true,"result":[{"id":2,"status":"1","client_status":"1","unique_slug":"manual",
          "extra_data":"[{\"value\":\"zentaro@bank\"},{\"value\":\"https://pay.example/qr.png\"}]"}]}
        """;

    private static readonly int[] Prices = [50, 100, 250, 500, 1000, 2000, 5000];

    /// <summary>The reply to the withdrawal form's first request. <paramref name="methods"/> are the entries of its "data".</summary>
    public static string WithdrawDetails(string methods = "", int today = 0) => $$"""
        {"success":1,"data":[{{methods}}],"data2":[{"total_deposit":900.5,"total_withdraw":200,"min_withdraw":100.0,"max_withdraw":10000,
          "perdaywithdraw":3,"today_withdrawal_count":{{today}}}]}
        """;

    /// <summary>A history reply. Each of <paramref name="kinds"/> holds the entries of one inner list.</summary>
    public static string History(IEnumerable<string> kinds, string games = "") => $$"""
        {"success":1,"data":[{{string.Join(',', kinds.Select(kind => $"[{kind}]"))}}],"coinDeductMatchHistory":[{{games}}]}
        """;

    extension(Phone phone)
    {
        /// <summary>Starts at home, verified unless the changes say otherwise, with packages on sale and withdrawal limits set.</summary>
        public Phone StartWithWallet(string gateways = OnlineGateway, object? loginChanges = null)
        {
            var packages = Prices.Select((price, i) => new { CP_ID = $"{i + 2}", CP_COINS = $"{price * 11 / 10}", CP_AMOUNT = $"{price}" });
            phone.Http
                .Answer("/getpaymentGatewayes", gateways)
                .Answer("/getcoinpackages", Json.Write(new { status = true, result = packages }))
                .Answer("/getwithdrawDetails", WithdrawDetails());
            return phone.StartAtHome(loginChanges ?? new { kycStatus = "Verified" });
        }

        public Phone OpenWithdrawal() => phone.Tap("SideMenu").Tap("payout_withdraw").See("Redeemable Amount");

        public Phone SaveBankDetails() => phone.Tap("EditBank")
            .Fill("acoountno", "50100234567").Fill("name", "Asha Verma").Fill("bank_name", "Lotus Bank")
            .Fill("ifsc", "lots0001234").Tap("Save");
    }
}
