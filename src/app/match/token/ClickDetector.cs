namespace Zentaro.Match;

/// <summary>Turns a press on the board into a tap on a token. It sits on the node that holds every token.</summary>
public sealed class ClickDetector : MatchBehaviour
{
    /// <summary>Pawns are small, so a press beside them this near the middle of a movable one is meant for it.</summary>
    private const float Reach = 34;

    protected override void Update()
    {
        if (Runtime.Input.PointerPress is not { } point || !Screens.CanClickOnToken())
            return;

        // A press on a pawn is for that pawn, whether it may move or not.
        var hit = Runtime.Input.HitTest(point);
        if (hit?.Parent?.Get<TokenScript>() is { } pressed)
        {
            pressed.OnClickOnToken();
            return;
        }
        if (hit is Control)
            return;

        Board.currentPlayer?.GetAllTokens().Where(token => token.IsSelectableForLayout() && DistanceTo(token) <= Reach)
            .MinBy(DistanceTo)?.OnClickOnToken();

        // Halfway up the pawn, so that a press on its square and a press on its head both count.
        float DistanceTo(TokenScript token) => Vector2.Distance(point, token.Node.WorldPosition + token.GetLayoutCenterOffset(0.7f));
    }
}
