namespace HairSalon.Platform.Physics2D;

/// <summary>Key of a contact: the two colliders' ids, smaller first.</summary>
internal readonly record struct ColliderPair(int First, int Second);
