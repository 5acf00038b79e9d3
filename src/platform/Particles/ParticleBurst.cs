namespace HairSalon.Platform.Particles;

/// <summary><see cref="Count"/> particles at once, <see cref="Time"/> seconds into every cycle of the system.</summary>
public readonly record struct ParticleBurst(float Time, int Count);
