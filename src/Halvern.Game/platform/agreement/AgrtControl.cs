using Halvern;

namespace AgreementSDK;

/// <summary>Shows the privacy agreement on every start until the player accepts it.</summary>
public sealed class AgrtControl : Component
{
    /// <summary>The preference that is 1 once the player has accepted.</summary>
    public const string AgreementKey = "Agreement";

    private AgrtPanel? agrt_obj;
    private Action? agree_call;

    /// <summary>Runs <paramref name="agree"/> once the player accepts; at once if that happened on an earlier start.</summary>
    public void Init(Action? agree, string privacy_url, string service_url)
    {
        agree_call = agree;
        if (Services.Prefs.GetInt(AgreementKey) == 1)
        {
            agree_call?.Invoke();
            return;
        }

        agrt_obj = new AgrtPanel { Name = nameof(AgrtPanel) };
        agrt_obj.AppendUrl("privacy", privacy_url);
        agrt_obj.AppendUrl("service", service_url);
        agrt_obj.SetAgree(AgreeHandle);

        // On a scene's own canvas the gate would vanish, unanswered, with the loading scene.
        App.Current.KeepAcrossScenes(agrt_obj);
    }

    public void AgreeHandle()
    {
        agrt_obj?.Destroy();
        agrt_obj = null;
        Services.Prefs.SetInt(AgreementKey, 1);
        Services.Prefs.Save();
        agree_call?.Invoke();
    }
}
