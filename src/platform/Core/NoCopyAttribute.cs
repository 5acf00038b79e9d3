namespace HairSalon.Platform.Core;

/// <summary>A component field that Instantiate leaves at its default in the copy (run-time caches, handles).</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NoCopyAttribute : Attribute;
