namespace Noren.Content.Ui;

/// <summary>
/// The darkening behind an open panel or popup, which takes every press outside it. What is drawn over it from another layer,
/// as the advertising banner is, lets presses through to it while it is shown.
/// </summary>
public sealed class Darkening : Cover<Darkening>;
