namespace HairSalon.Platform.Animation;

/// <summary>A test of one parameter: a trigger that is set, or a bool with a given value.</summary>
internal readonly record struct AnimatorCondition(int Parameter, AnimatorParameterType Type, bool Value);
