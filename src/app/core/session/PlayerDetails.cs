namespace Zentaro.Core;

/// <summary>One player in a match.</summary>
public sealed class PlayerDetails
{
    public string userId = "";
    public string userName = "";
    public string mobile1 = "";
    public Sprite? profileImage;
    public BoardColors boardColor;
    public int playerLife;
    public string profileUrl = "";
    public bool isOneKill;
    public string Score = "";

    /// <summary>Fetches the photo unless it is held already, and hands it on when it arrives.</summary>
    public void DownLoadIMage(Action<Sprite>? arrived = null)
    {
        if (profileUrl == "" || profileImage is not null)
            return;
        WebServices.instance.DownloadImage(profileUrl, "facebook", (picture, _) =>
        {
            if (picture is null)
                return;
            profileImage = picture;
            arrived?.Invoke(picture);
        });
    }
}
