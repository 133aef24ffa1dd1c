namespace Zentaro.Wallet;

// The panel's own way to withdraw: only an amount, paid to the verified bank account or to a mobile wallet.
public sealed partial class WalletManager
{
    internal Node quickTransfer = null!;
    internal InputField withdrawMoneyInputField = null!;
    internal InputField mobilenumberInputField = null!;
    internal Toggle banktoggle = null!;
    internal Toggle paytmtoggle = null!;

    /// <summary>Swaps the full form and these fields. The lock keeps a double click off the send button that comes up.</summary>
    public void SwitchWithdrawPath()
    {
        if (Menu.AcceptTap())
            ShowQuickTransfer(!quickTransfer.Active);
    }

    public void banktoffle(bool isOn)
    {
        if (isOn)
            paytmtoggle.IsOn = mobilenumberInputField.Active = false;
    }

    public void paytmtoggle1(bool isOn)
    {
        if (isOn)
            (banktoggle.IsOn, mobilenumberInputField.Active) = (false, true);
    }

    private void ShowQuickTransfer(bool isShow) => (quickTransfer.Active, withdrawalForm.Node.Active) = (isShow, !isShow);

    private void ShowWithdrawable()
    {
        decimal rupees = decimal.Truncate(Money.TryParse(Player.winWallet) ?? 0);
        var screen = GetScreen(WalletScreens.WithdrawMoney);
        screen.Find<Label>("CurrentBalance").Text = "Withdrawable Amount : " + Money.Text(rupees);
        screen.Find<Label>("Desc").Text = rupees >= MIN_AMOUNT_TO_WITHDRAW
            ? $"You can withdraw minimum of {MIN_AMOUNT_TO_WITHDRAW} and maximum {Money.Text(rupees)}"
            : $"Minimum withdrawable amount is {MIN_AMOUNT_TO_WITHDRAW}, you dont have sufficient balance to withdraw";
    }

    private void SubmitWithdrawMoney()
    {
        if (QuickTransferProblem() is { } problem)
        {
            Native.showToastMessage(problem);
            return;
        }
        MoveMoney(RequestType.WithdrawBank, new Withdraw
        {
            userId = Player.userId,
            withdrawAmount = withdrawMoneyInputField.Text,
            paymentType = paytmtoggle.IsOn ? "paytm" : "bank",
            userMobileNo = paytmtoggle.IsOn ? mobilenumberInputField.Text : Player.mobileNo,
            orderId = Utility_my.GetOrderId("B", OrderIdLength),
        });
    }

    private string? QuickTransferProblem() => Money.TryParse(withdrawMoneyInputField.Text) switch
    {
        null => "Please enter amount to withdraw",
        < MIN_AMOUNT_TO_WITHDRAW => "Minimum amount to withdraw is " + MIN_AMOUNT_TO_WITHDRAW,
        > int.MaxValue => withdrawalForm.MaximumMessage,
        _ when paytmtoggle.IsOn && mobilenumberInputField.Text == "" => "Please enter valid mobile number",
        _ => null,
    };

    private void OnWithdrawalAnswered(JsonTree reply)
    {
        if (!reply["status"].IsTrue || reply["success"].Int != 1)
        {
            Menu.ShowMessage(reply["msg"].Text);
            return;
        }
        Menu.ShowMessage("Withdraw request is sent, amount will be credited to your account within 2 or 3 working days");
        FetchUserData();
        HideScreens();
        Hide();
    }
}
