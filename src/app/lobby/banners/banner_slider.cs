namespace Zentaro.Lobby;

/// <summary>Fetches the home page's banners and its notice.</summary>
public sealed class banner_slider : MenuBehaviour
{
    internal Image banner_image = null!;
    internal Node container = null!;
    internal Node button_container = null!;
    internal Func<Image> banner_template = null!;
    internal Func<Node> button_template = null!;

    /// <summary>Adds a picture of the app's own, with its page dot.</summary>
    public void addbanner(Sprite picture)
    {
        container.Add(banner_template()).Sprite = picture;
        button_container.Add(button_template());
    }

    protected override void Start()
    {
        Run(FetchBanners);
        Run(FetchNotice);
    }

    private static async Step FetchNotice()
    {
        Game.banner_imageList = [];
        string url = GameConstant.BASE_URL + "/getnoticetext";
        var reply = await WebRequest.Get(url).Send();
        Log($"notice Text react respponce = {reply.Text}   URl = {url}");
        if (reply.Read<Notice_responce>() is not { status: true } || Game.notice_text is not null)
            return;

        // The answer only says that a notice is due. Its words are the operator's, from the settings.
        Game.notice_text = AppSettings.Current.Notice;
        MenuHandller.instance?.Notice_Txt_?.Text = Game.notice_text;
        MenuHandller.instance?.Notice_Txt_object?.Active = true;
        Log("Notice Text = " + Game.notice_text);
    }

    private async Step FetchBanners()
    {
        (Game.banner_imageList, Game.banner_URLList) = ([], []);
        var reply = await WebRequest.Get(GameConstant.BASE_URL + "/getbannerapi").Send();
        Log("banner react respponce = " + reply.Text);
        if (reply.Read<Banner_responce>() is not { status: true, result: { } banners })
            return;
        foreach (var banner in banners.OfType<Banner>())
            WebServices.instance.DownloadImage_banner(banner.banner_image ?? "", "facebook", OnPictureFound, banner.banner_url ?? "");
    }

    private void OnPictureFound(Sprite? picture, string name, string link)
    {
        // By now the lists may belong to a newer home page, which fetches its own.
        if (IsDestroyed)
            return;
        banner_image.Sprite = picture;
        if (picture is null)
            return;
        Game.banner_imageList.Add(picture);
        Game.banner_URLList.Add(link);
        Log("downloadedd image = " + name);
        header_banner_swich.instance?.updateimages();
    }
}
