namespace Zentaro.Match;

/// <summary>Turns a press on the board into a tap on a token. It sits on the node that holds every token.</summary>
public sealed class ClickDetector : MatchBehaviour
{
    /// <summary>Pawns are small and overlap, so a press this near the middle of a movable one is meant for it.</summary>
    private const float Reach = 34;

    protected override void Update()
    {
        if (Runtime.Input.PointerPress is not { } point || !Screens.CanClickOnToken())
            return;
        var hit = Runtime.Input.HitTest(point);
        var pressed = hit?.Parent?.Get<TokenScript>();
        if (pressed is null && hit is Control)
            return;

        var nearest = Board.currentPlayer?.GetAllTokens().Where(token => token.IsSelectableForLayout() && DistanceTo(token) <= Reach)
            .MinBy(DistanceTo);
        (nearest ?? pressed)?.OnClickOnToken();

        // Halfway up the pawn, so that a press on its square and a press on its head both count.
        float DistanceTo(TokenScript token) => Vector2.Distance(point, token.Node.WorldPosition + token.GetLayoutCenterOffset(0.7f));
    }
}
