using System.Globalization;
using static System.Net.WebUtility;

namespace Zentaro.Sandbox;

/// <summary>The pages that stand in for a gateway, a UPI app and free play. Each is one button; only pressing it pays.</summary>
internal sealed class PaymentPages(SandboxServer server, Deposits deposits)
{
    public const string Gateway = "/pay";

    private const string UpiApp = "/upi";
    private const string OrderPath = "/{order}/{user}/{package}/{amount}";

    public void Map(Router routes)
    {
        MapPage(routes, Gateway, "Gateway");
        MapPage(routes, UpiApp, "UPI");
        MapPage(routes, Router.Php + "/Register/payfree_play", "Free play");
        routes.Get(Router.Php + "/Register/process_phonepe_android" + OrderPath, UpiIntent);
    }

    private static Reply Unpayable() =>
        Page.Of("This order cannot be paid", "<p>Go back to the game and pick a package again.</p>", status: 404);

    private static Reply Paid(Order order) => Page.Of("Payment done", $"""
        <p>Order {HtmlEncode(order.Id)} is paid. Go back to the game and leave the wallet to see your new balance.</p>
        """);

    private static Reply Checkout(Order order, string method) => Page.Of($"{method} payment", $"""
        <p class="amount">₹{order.Amount}</p>
        <p>Order {HtmlEncode(order.Id)}. This is play money: nothing is charged, and no details are asked for.</p>
        <form method="post"><button>Pay ₹{order.Amount}</button></form>
        """);

    private void MapPage(Router routes, string path, string method)
    {
        routes.Get(path + OrderPath, request =>
            OrderOf(request) is not { } order ? Unpayable()
            : deposits.Has(order.AccountId, order.Id) ? Paid(order)
            : Checkout(order, method));
        routes.Post(path + OrderPath, request =>
            OrderOf(request) is { } order && deposits.Pay(order.Id, order.AccountId, method, order.Amount) ? Paid(order) : Unpayable());
    }

    /// <summary>A desktop has no UPI app, and a real one must never be asked to pay, so the intent leads to a page of ours.</summary>
    private Reply UpiIntent(Request request)
    {
        if (OrderOf(request) is not { } order)
            return Reply.Json(new { success = false, code = "BAD_REQUEST", message = "This order cannot be paid." });
        string intentUrl =
            $"{server.Options.Address}{UpiApp}/{Uri.EscapeDataString(order.Id)}/{order.AccountId}/{order.Package}/{order.Amount}";
        var instrumentResponse = new { type = "UPI_INTENT", intentUrl };
        return Reply.Json(new
        {
            success = true,
            code = "PAYMENT_INITIATED",
            message = "Payment initiated",
            data = new { merchantId = "SANDBOX", merchantTransactionId = order.Id, instrumentResponse },
        });
    }

    /// <summary>
    /// The app makes an order's id of "A", the account's id, two digits and then letters. So the id names the one account that it is
    /// for, and no other account pays it, nor is credited by it.
    /// </summary>
    private static bool IsOrderOf(string orderId, long accountId)
    {
        string start = "A" + accountId.ToString(CultureInfo.InvariantCulture);
        return orderId.StartsWith(start, StringComparison.Ordinal) && orderId.Length > start.Length + 2
            && orderId[start.Length..(start.Length + 2)].All(char.IsAsciiDigit)
            && orderId[(start.Length + 2)..].All(char.IsAsciiLetterLower);
    }

    private Order? OrderOf(Request request) =>
        server.Accounts.Find(request.Number("user")) is { IsVerified: true } account && IsOrderOf(request["order"], account.Id)
        && request.Number("package") is { } package && request.Number("amount") is { } amount && DepositApi.IsPackage(package, amount)
            ? new Order(request["order"], account.Id, package, amount)
            : null;

    private sealed record Order(string Id, long AccountId, long Package, long Amount);
}
