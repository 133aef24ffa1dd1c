namespace Zentaro.Match;

internal static class TokenTemplate
{
    /// <summary>This set's tokens lie flat on their squares, and would hide a highlight beneath them.</summary>
    public static bool IsFlat => GlobalGameManager.instance.MatchRootVariant == 2;

    /// <summary>A pawn stands on its square, so its picture reaches above it.</summary>
    private static float Lift => IsFlat ? -3 : -10;

    public static Node Build(TokenScript script, Vector2 yardPoint)
    {
        var pawn = new Button { Interactable = false }.Named("Token").Sized(42, 52).At(0, Lift).Into(out script.tokenSprite);
        var highlight = Stack(Artwork("match/halo", IsFlat ? 52 : 46).With(new Spin(degreesPerSecond: 110)))
            .Named("ActiveTokenEffect").Sized(52).Hidden().With(new Beckon(pawn)).Into(out script.activeTokenEffectSprite);
        return Stack(highlight, pawn).Sized(BoardGeometry.CellSize).At(yardPoint.X, yardPoint.Y).Hidden().With(script);
    }

    /// <summary>Makes the pawn bounce on the spot for as long as its highlight shows.</summary>
    private sealed class Beckon(Node pawn) : Behaviour
    {
        private const double Seconds = 0.55;

        protected override void Update()
        {
            float bounce = (float)Math.Abs(Math.Sin(Runtime.Time * Math.PI / Seconds));
            (pawn.Position, pawn.Scale) = (new Vector2(0, Lift - (IsFlat ? 0 : 5) * bounce), new Vector2(1 + 0.12f * bounce));
        }

        protected override void OnDisable() => (pawn.Position, pawn.Scale) = (new Vector2(0, Lift), Vector2.One);
    }
}
