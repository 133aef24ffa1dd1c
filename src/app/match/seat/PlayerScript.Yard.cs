using System.Globalization;

namespace Zentaro.Match;

// What the seat shows on the board itself, and its coming dice values in Moves36.
public sealed partial class PlayerScript
{
    private Node turnGlowAnimation = null!;
    private Image leftImage = null!;
    private Image board_score_img = null!;
    private Node Gate = null!;

    /// <summary>The score label. Its first child says who moves first in Moves36.</summary>
    public Label myscore { get; private set; } = null!;

    /// <summary>The faces that the seat will roll in Moves36, the next one first.</summary>
    public List<int> dicemoves { get; set; } = [];

    public int totalDice_count { get; set; }

    public void Update_player_score(string score) => myscore.Text = score;

    public void ShowMoveOrder(bool isFirstMover) => ((Label)myscore.Children[0]).Text = isFirstMover ? "1st Mover" : "2nd Mover";

    public void OpenGate() => Gate.Active = false;

    public void CloseGate() => Gate.Active = true;

    public void ToggleTurnGlowEffect(bool isShow) => turnGlowAnimation.Active = panelGlow.Active = isShow;

    public void UseNextDiceMove()
    {
        if (dicemoves is [])
            return;
        dicemoves.RemoveAt(0);
        update_dicemoves();
    }

    public void update_dicemoves()
    {
        if (!IsMe())
            return;
        Board.dicemove_context.DestroyChildren();
        foreach (var (index, face) in dicemoves.Index())
            Board.dicemove_context.Add(DiceRowTemplate.dices_moves_template(DiceScript.GetDiceSprite(face - 1), isNext: index == 0));
        DVBottomPanel.instance?.UpdatePanelDelayed();
        if (Game._gametype_play != Gametype.Moves36)
            return;
        Board.dice_moves_count.Active = true;
        ((Label)Board.dice_moves_count.Children[0]).Text = totalDice_count.ToString(CultureInfo.InvariantCulture);
    }

    private void FillYard(BoardColors color, Sprite leftPlayerSprite, Sprite scoreSprite, Label scoreLabel)
    {
        (turnGlowAnimation, Gate, myscore) = (Node.Find("TurnGlowEffect"), Node.Find("Gate"), scoreLabel);
        Node.Find<Image>("Left_Image").Into(out leftImage).Sprite = leftPlayerSprite;
        Node.Find<Image>("scoreimg").Into(out board_score_img).Sprite = scoreSprite;
        myscore.Active = board_score_img.Active = IsScored;
        myscore.Color = Shapes.Mix(Shade.Of(color).Dark, SKColors.Black, 0.2f);
        Update_player_score(playerDetails.Score);
    }

    private void ShowLeft()
    {
        leftImage.Active = true;

        // The score stands on the pen that the left picture covers.
        myscore.Active = false;
        playerUI?.Find("Veil").Active = true;
    }
}
