namespace Lumvane.Modules.CustomPlaybles;

/// <summary>Lets the bound particle system emit for as long as the clip lasts.</summary>
public class ParticleSystemBehaviour : BasePlayableBehaviour<Particles>
{
    protected override void OnStart(ClipTime playable, FrameInfo info, Particles? playerData)
    {
        if (playerData == null)
        {
            EngineLog.Error("A particle clip started on a track that has no particle system bound.");
            return;
        }

        playerData.Play();
    }

    protected override void OnStop(ClipTime playable, FrameInfo info, Particles? playerData)
    {
        if (playerData is { IsDestroyed: false })
            playerData.Stop();
    }
}
