namespace Lumvane.Modules.CustomPlaybles;

/// <summary>A stretch of time in which a particle system plays.</summary>
public class ParticleSystemClip : TimelineClip
{
    public override ClipBehaviour CreateBehaviour() => new ParticleSystemBehaviour();
}
