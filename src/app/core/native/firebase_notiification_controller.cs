/*
 * Reads the launch extras once, at Start, and leaves them in Game, where from_FCM tells whether
 * the other three fields were filled by this launch.
 */
namespace Zentaro.Core;

/// <summary>Copies the extras of the push message that launched the app into the session.</summary>
public sealed class firebase_notiification_controller : GameBehaviour
{
    public static firebase_notiification_controller? _instance => Runtime.Current.Services.Find<firebase_notiification_controller>();

    public void loadscenefromfcm()
    {
        var (table, sender) = (Host.Launch.Extra("tbl_Id"), Host.Launch.Extra("sendeUserName"));
        Game.from_FCM = table != "" && sender != "";
        // Without both a table and a sender these fields keep their former values, so check
        // from_FCM before reading them.
        if (Game.from_FCM)
            (Game.FCM_table_id, Game.FCM_username, Game.FCM_sendersocketid) = (table, sender, Host.Launch.Extra("socketid"));
    }

    protected override void Awake() => Runtime.Services.Register(this);

    protected override void Start() => loadscenefromfcm();
}
