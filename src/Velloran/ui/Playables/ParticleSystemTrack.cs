namespace Lumvane.Modules.CustomPlaybles;

/// <summary>A timeline track to be bound to <see cref="Particles"/>.</summary>
public class ParticleSystemTrack : TimelineTrack<ParticleSystemClip>;
