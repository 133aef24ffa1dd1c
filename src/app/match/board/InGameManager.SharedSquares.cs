using Zentaro.Rules;

namespace Zentaro.Match;

/// <summary>The tokens on one square, in seat order and then token order.</summary>
/// <param name="tokenGlobalPos">The ring square, or a number above 100 for a square of a home column.</param>
public sealed record PlayersOnSamePos(int tokenGlobalPos, bool isOnHorizontalLane, List<TokenScript> tokens);

// Laying out the tokens that share a square, so that each can be seen and each movable one tapped.
public sealed partial class InGameManager
{
    private const int HomeColumnKeys = 100;
    private const float CellShare = 0.9f;
    private const float SameSquare = 0.0001f;

    private Routine? tokenLayoutRefresh;

    public static bool IsOnHorizontalLane(bool isRingSquare, int value, int startOffset) => isRingSquare
        ? value is (>= 1 and <= 5) or (>= 11 and <= 13) or (>= 19 and <= 24) or (>= 26 and <= 31) or (>= 37 and <= 39)
            or (>= 45 and <= 50) or 52
        : startOffset is 0 or 26;

    public static (int Columns, int Rows) GetSelectionGrid(int count, bool horizontal)
    {
        int columns = count == 2 && !horizontal ? 1 : (int)Math.Ceiling(Math.Sqrt(Math.Max(1, count)));
        return (columns, Math.Max(1, (count + columns - 1) / columns));
    }

    /// <summary>Rows run from top to bottom, and a short last row is centred.</summary>
    public static Vector2 GetSelectionSlotPosition(int count, int slot, bool horizontal, Vector2 centre, float cellSize)
    {
        var (columns, rows) = GetSelectionGrid(count, horizontal);
        var (row, column) = Math.DivRem(slot, columns);
        int inRow = Math.Min(columns, count - row * columns);
        return centre + cellSize * new Vector2((column - (inRow - 1) / 2f) / columns, (row - (rows - 1) / 2f) / rows);
    }

    /// <summary>Asks for a layout pass. All the requests of one frame make one.</summary>
    public void ValidateTokensOnSamePos()
    {
        if (isBoardInitialised && !isGameEnded && tokenLayoutRefresh is not { IsRunning: true })
            tokenLayoutRefresh = Run(WaitAndAdjustTokens);
    }

    private static int GetListIndex(List<PlayersOnSamePos> groups, int key) => groups.FindIndex(group => group.tokenGlobalPos == key);

    private static float GetTokenCellSize(WayPoint[] path, Vector2 centre) =>
        path.Select(square => Vector2.Distance(square.pos, centre)).Where(distance => distance > SameSquare).DefaultIfEmpty().Min();

    private static void AdjustTokens(List<PlayersOnSamePos> groups)
    {
        foreach (var (_, horizontal, tokens) in groups)
        {
            var path = tokens[0].CurrentPath;
            if (path.ElementAtOrDefault(tokens[0].currentPos - 1) is not { } square)
                continue;
            var places = (horizontal ? Arrangements.tokensHorizontalPosTemplate : Arrangements.tokensVerticalPosTemplate)[tokens.Count - 1];
            float cellSize = GetTokenCellSize(path, square.pos) * CellShare;
            var spread = tokens.Count > 1 && cellSize > 0 ? tokens.FindAll(token => token.IsSelectableForLayout()) : [];
            foreach (var (token, place) in tokens.Zip(places))
            {
                token.SetLayoutScales(place.Scale, 1);
                token.SetPos(spread.IndexOf(token) is >= 0 and var slot
                    ? GetSelectionSlotPosition(spread.Count, slot, horizontal, square.pos, cellSize) - token.GetLayoutCenterOffset(1)
                    : square.pos + place.Offset);
                token.SetLayer(square.layer + place.Order);
            }
        }
    }

    private async Step WaitAndAdjustTokens()
    {
        await NextFrame();
        tokenLayoutRefresh = null;
        ManagePlayersOnSamePos();
    }

    private void ManagePlayersOnSamePos()
    {
        var groups = new List<PlayersOnSamePos>();
        foreach (var token in Seats.SelectMany(seat => seat.GetAllTokens()))
        {
            if (token.IsTokenMoving() || token.currentPos == Track.Yard)
                continue;
            int offset = token.GetParentScript().GetGlobalValue();

            // A circling token on position 52 is still on the ring, one square short of its start.
            int square = token.IsCircling ? (token.currentPos + offset - 1) % Track.RingLength + 1 : token.GetGlobalPos();
            bool onRing = square != Track.OffRing;
            int key = onRing ? square : token.currentPos + offset + HomeColumnKeys;
            if (GetListIndex(groups, key) is >= 0 and var index)
                groups[index].tokens.Add(token);
            else
                groups.Add(new PlayersOnSamePos(key, IsOnHorizontalLane(onRing, key, offset), [token]));
        }
        Log("Player on same possistion count = " + groups.Count);
        AdjustTokens(groups);
    }
}
