namespace Zentaro.Account;

/// <summary>Where a social provider would be connected. None is, so nothing follows a call.</summary>
public sealed class FacebookHandller : Behaviour
{
    public static FacebookHandller? instance => Runtime.Current.Services.Find<FacebookHandller>();

    public void Login()
    {
    }

    public void LogOut()
    {
    }

    protected override void Awake()
    {
        Runtime.Services.Register(this);
        Log("Initialising facebook sdk");
    }
}
