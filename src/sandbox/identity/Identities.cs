namespace Zentaro.Sandbox;

internal enum DocumentKind
{
    Aadhaar,
    Pan,
    Bank,
}

/// <summary>An identity card with its pictures, or a bank account.</summary>
internal sealed record Document(DocumentKind Kind, string Number, string Holder, string? Front, string? Back, string Ifsc, string Bank);

/// <summary>The documents that players have sent in. Nobody looks at them: each is approved a few seconds after it arrives.</summary>
public sealed class Identities(Database database, TimeProvider clock)
{
    public static readonly TimeSpan ReviewTime = TimeSpan.FromSeconds(3);

    private readonly Pictures pictures = new(database);

    /// <summary>Either identity card is enough.</summary>
    public bool IsApproved(long accountId) => IsApproved(accountId, DocumentKind.Aadhaar) || IsApproved(accountId, DocumentKind.Pan);

    internal string StatusOf(long accountId) => Status(IsApproved(accountId));

    internal string StatusOf(long accountId, DocumentKind kind) => Status(IsApproved(accountId, kind));

    internal Document? Find(long accountId, DocumentKind kind) => database.Row<Document>(
        $"SELECT kind, number, holder, front, back, ifsc, bank FROM documents WHERE account_id = {accountId} AND kind = {kind}");

    /// <summary>Replaces the earlier document of its kind, and starts the review again.</summary>
    internal void Submit(long accountId, Document document)
    {
        var earlier = Find(accountId, document.Kind);
        pictures.Remove(earlier?.Front);
        pictures.Remove(earlier?.Back);
        database.Run($"""
            INSERT OR REPLACE INTO documents VALUES ({accountId}, {document.Kind}, {document.Number}, {document.Holder},
              {document.Front}, {document.Back}, {document.Ifsc}, {document.Bank}, {clock.GetUtcNow()})
            """);
    }

    private static string Status(bool isApproved) => isApproved ? "Verified" : "Pending";

    private bool IsApproved(long accountId, DocumentKind kind) =>
        database.Value<DateTimeOffset?>($"SELECT submitted FROM documents WHERE account_id = {accountId} AND kind = {kind}") + ReviewTime
        <= clock.GetUtcNow();
}
