namespace Zentaro.Match;

/// <summary>The popup that asks whether another player may join the table.</summary>
public sealed class Join_request_msg : MessageScript
{
    public override void DestroyScreen()
    {
        if (InGameUiManager.instance is { } screens)
            screens.DestroyOldScreen(InGameScreens.JoinRequest_msg);
        else
            base.DestroyScreen();
    }
}
