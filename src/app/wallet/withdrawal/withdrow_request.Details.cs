/*
 * Keeps the payout details in the device's preferences and shows a summary of them on the form.
 * Saving checks the fields, writes them and then calls close_upi_pnl, which reads everything back,
 * so the summaries come from storage and not from what was typed. OnEnable uses the same method to
 * fill the form when it opens. The two problem checks run again before a request is sent.
 */
namespace Zentaro.Wallet;

// The bank account and the UPI id. Outside their edit panels, the fields always hold what is stored.
public sealed partial class withdrow_request
{
    internal InputField upiid = null!;
    internal InputField acoountno = null!;
    internal InputField bank_name = null!;
    internal InputField ifsc = null!;
    internal InputField name = null!;
    internal Label upiid_outside = null!;
    internal Label account_outside = null!;
    internal Button edit_add_upi = null!;
    internal Button edit_add_bank = null!;
    internal Node upiEditor = null!;
    internal Node bankEditor = null!;

    /// <summary>Each is stored under the name of its node.</summary>
    private InputField[] BankFields => [acoountno, name, bank_name, ifsc];

    public void update_accountdetails()
    {
        if (Passes(BankProblem()))
            Save(BankFields);
    }

    public void update_upiid()
    {
        if (Passes(UpiProblem()))
            Save(upiid);
    }

    /// <summary>Closes either edit panel, dropping what was not saved.</summary>
    public void close_upi_pnl()
    {
        upiEditor.Active = bankEditor.Active = false;
        foreach (var field in BankFields.Append(upiid))
            field.Text = Host.Preferences.GetString(field.Name);
        // The account number alone decides between an empty summary with "Add" and a filled one
        // with "Edit".
        Summarise(account_outside, edit_add_bank, acoountno.Text == "" ? "" : $"Acc no - {LastFour.Of(acoountno.Text)}\n IFSC : {ifsc.Text}");
        Summarise(upiid_outside, edit_add_upi, upiid.Text);
    }

    /// <summary>
    /// An empty text hides the summary label and turns the button's caption to "Add".
    /// </summary>
    private static void Summarise(Label summary, Button edit, string text)
    {
        (summary.Text, summary.Active) = (text, text != "");
        edit.Find<Label>("Text").Text = text == "" ? "Add" : "Edit";
    }

    private void Save(params InputField[] fields)
    {
        foreach (var field in fields)
            Host.Preferences.SetString(field.Name, field.Text);
        // Must follow the writes: closing reloads the fields from storage and would put the old
        // values back over the new ones.
        close_upi_pnl();
    }

    /// <summary>
    /// Gives the message to show, or null when the id will do: "name" fails for want of an '@',
    /// "name@bank" passes.
    /// </summary>
    private string? UpiProblem() =>
        upiid.Text == "" ? "Please Enter UPI ID."
        : !upiid.Text.Contains('@') ? "Please Enter Valid UPI ID."
        : null;

    /// <summary>
    /// Reports the first empty field, so the player sees one message at a time.
    /// </summary>
    private string? BankProblem() =>
        acoountno.Text == "" ? "Please Enter Account No."
        : name.Text == "" ? "Please Enter name."
        : bank_name.Text == "" ? "Please Enter Bank name."
        : ifsc.Text == "" ? "Please Enter IFSC Code No."
        : null;
}
