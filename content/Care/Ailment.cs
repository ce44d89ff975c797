namespace Lumbrook.Content;

/// <summary>An illness that a kind can arrive with, and which of its check-up's three answers is the right one.</summary>
/// <param name="RightAnswer">The answer's place on the check-up's buttons, counted from 0.</param>
internal readonly record struct Ailment(AnimalIllness Illness, int RightAnswer);
