namespace Zentaro.Lobby;

/// <summary>Keeps a label equal to the notice of this run.</summary>
public sealed class notice_script(Label notice_txt) : MenuBehaviour
{
    public const string DefaultNotice =
        "ZENTARO का ताज अब किसके सर पर सजेगा? \r\n\r\n" +
        " कौन बनेगा लीडरबोर्ड का राजा?\r\n\r\n" +
        " 1st Prize — ₹11,000\r\n 2nd Prize — ₹5,100\r\n 3rd Prize — ₹2,100\r\n\r\n" +
        "अपने दोस्तों को Refer करो और पाओ 1% Bonus!\r\n\r\n" +
        " खेलो और जीतो! \r\n\r\n" +
        " आज ही खेलो और Leaderboard के राजा बनो!";

    /// <summary>For servers that pay in play money: it promises nothing that they do not pay.</summary>
    public const string PlayMoneyNotice =
        "Everything here is play money\r\n\r\n" +
        "Tables and tournaments pay their winners in play money, and so do referrals. " +
        "The leaderboards pay nothing: their ranks are for glory alone.\r\n\r\n" +
        "None of it is real money, and none of it can become any.\r\n\r\n" +
        "खेलो और जीतो!";

    protected override void Start() => Update();

    protected override void Update() => notice_txt.Text = Game.notice_text ?? "";
}
