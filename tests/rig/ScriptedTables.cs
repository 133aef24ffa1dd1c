/*
 * Builds the JSON entries of a room list and scripts them as a phone's reply to "/getRoomDetails".
 * The text passed in is not escaped, so it must already fit inside a JSON string.
 */
namespace Zentaro.Rig;

/// <summary>Room lists for a scripted server.</summary>
public static class ScriptedTables
{
    /// <summary>
    /// Invariant formatting keeps a fee of 2.5 from becoming "2,5", which would break the JSON.
    /// </summary>
    public static string Row(string id, decimal fee, int players = 2, int waiting = 0, string status = "Active", string mode = "Classic") =>
        FormattableString.Invariant($$"""
            {"isPrivate":"No","roomId":"{{id}}","roomTitle":"Table","entryFee":{{fee}},"commision":"10","players":{{players}},
             "playerCount":{{waiting}},"RoomTime":"90","RoomType":"1","status":"{{status}}","mode":"{{mode}}"}
            """);

    public static string PrivateRow(string id, int commission) => $$"""{"isPrivate":"Yes","roomId":"{{id}}","commision":{{commission}}}""";

    public static Phone WithTables(this Phone phone, params IEnumerable<string> rows)
    {
        // With no rows the result is an empty list.
        phone.Http.Answer("/getRoomDetails", $$"""{"status":true,"result":[{{string.Join(',', rows)}}]}""");
        return phone;
    }
}
