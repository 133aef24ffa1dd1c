/*
 * Describes the bank details as a fixed table, one entry for each line, so that code working on
 * them can go through All instead of treating each line separately. An entry joins a row's event,
 * child name, caption and icon with the prompt, check and refusal text for its input. It holds no
 * player's data: In points to the matching field of whichever KycDetails is passed, and Shown
 * prepares a value for display.
 */
namespace Zentaro.Wallet;

/// <summary>One line of the bank details: its row in the view, and how the field popup asks for it.</summary>
internal sealed record BankField(string Event, string Child, string Caption, string Icon, BankField.Place In)
{
    /// <summary>
    /// Returns a reference, so one delegate serves for both reading and writing: In(record) gives
    /// the current value, and In(record) = text replaces it. The targets must be fields, as a
    /// property cannot be returned by reference.
    /// </summary>
    public delegate ref string Place(KycDetails record);

    /// <summary>
    /// Built once and shared, so entries must stay free of anything that belongs to one player.
    /// </summary>
    public static IReadOnlyList<BankField> All { get; } =
    [
        new("edit_account_holder_name", "AccountHolderName", "Account holder", "user", record => ref record.accountHolderName)
        {
            Description = "Enter account holder name.",
            Placeholder = "account holder name",
            IsValid = Utility_my.IsValidAccountHolderName,
            Refusal = "Please enter valid Account holder name",
        },
        new("edit_account_no", "AccountNo", "Account number", "card", record => ref record.accountNo)
        {
            Description = "Enter your bank account no.",
            Placeholder = "Enter Account No",
            Input = ContentType.Digits,
            IsValid = Utility_my.IsValidAccountNo,
            Refusal = "Please enter valid Bank Account no.",
            IsSecret = true,
        },
        new("edit_ifsc", "IFSC", "IFSC code", "ticket", record => ref record.ifscCode)
        {
            Description = "Enter bank IFSC code.",
            Placeholder = "IFSC code",
            Input = ContentType.Alphanumeric,
            IsValid = Utility_my.IsValidIFSC,
            Refusal = "Please enter valid IFSC code.",
        },
        new("edit_bank_name", "BankName", "Bank", "bank", record => ref record.bankName)
        {
            Description = "Enter bank name",
            Placeholder = "Bank Name",
            Input = ContentType.Name,
            IsValid = Utility_my.IsValidBannkName,
            Refusal = "Please enter valid Bank Name.",
        },
        new("edit_bank_address", "Bank_Address", "Bank address (optional)", "pin", record => ref record.bankAddress)
        {
            Description = "Enter bank address",
            Placeholder = "Bank Address",
            IsValid = Utility_my.IsValidbankAddress,
            Refusal = "Please enter valid Bank Address.",
        },
    ];

    public required string Description { get; init; }

    public required string Placeholder { get; init; }

    /// <summary>
    /// Optional, unlike its neighbours: entries that leave it out, such as the account holder's
    /// name, get the default value of ContentType.
    /// </summary>
    public ContentType Input { get; init; }

    public required Predicate<string> IsValid { get; init; }

    /// <summary>
    /// Belongs with IsValid, so change the two together.
    /// </summary>
    public required string Refusal { get; init; }

    /// <summary>Shown back with only its last four digits.</summary>
    public bool IsSecret { get; init; }

    /// <summary>
    /// Changes only what is displayed. The account number is the one secret entry, and its stored
    /// value stays whole.
    /// </summary>
    public string Shown(string value) => IsSecret ? LastFour.Of(value) : value;
}
