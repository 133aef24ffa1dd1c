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

    /// <summary>Fetches the photo unless it is held already, and shows it in the image when one is given.</summary>
    public void DownLoadIMage(Image? image = null)
    {
        if (profileUrl == "" || profileImage is not null)
            return;
        WebServices.instance.DownloadImage(profileUrl, "facebook", (picture, _) =>
        {
            if (picture is null)
                return;
            profileImage = picture;
            image?.Sprite = picture;
        });
    }
}
