namespace FinToFur.Platform.Animation;

/// <summary>What a clip is a function of: its own progress from 0 to 1, and the player, for its clock and parameters.</summary>
public readonly record struct Moment(float Progress, AnimationPlayer Player);
