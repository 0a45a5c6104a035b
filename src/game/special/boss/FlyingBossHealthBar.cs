namespace Kerf.Game;

/// <summary>
/// The boss's health over its head: the bar drops at once, and a paler one follows it down. It lives in the
/// interface, so it is carried to where the boss is seen.
/// </summary>
internal sealed class FlyingBossHealthBar : Component
{
    internal required Canvas canvas;
    internal required UiObject healthbar;

    /// <summary>From the boss to the point over which the bar hangs.</summary>
    internal Vector3 offset;

    /// <summary>From the boss to the point under which the bar hangs when there is no room above it.</summary>
    internal Vector3 under;

    /// <summary>Canvas units at each side, and at the top, that the bar keeps clear of, for what stands there.</summary>
    internal float sideMargin;
    internal Func<float> topMargin = () => 0;

    internal required Slider healthSlider, damageSlider;
    internal float damageSliderDuration = 0.5f, damageSliderDelay = 0.5f, canvasDisabledDelay = 1;

    private SceneObject? _boss;
    private int _currentHealth, _maxHealth;
    private bool _follow;

    /// <summary>It went under the boss, and stays there until there is room over it again.</summary>
    private bool hangsUnder;

    /// <summary>The screen's canvas, of which the bar is a direct child.</summary>
    private Canvas Screen => healthbar.Parent!.GetInParents<Canvas>()!;

    public void ActivateHealthbar(SceneObject enemy, int health)
    {
        (canvas.Enabled, _boss, _follow, hangsUnder) = (true, enemy, true, false);
        (_currentHealth, _maxHealth) = (health, health);
        healthSlider.Value = damageSlider.Value = 1;
        Follow();
    }

    public void TakeDamage()
    {
        var before = (float)_currentHealth / _maxHealth;
        _currentHealth--;
        healthSlider.Value = (float)_currentHealth / _maxHealth;
        Tween.Kill(damageSlider);
        Tween.Number(damageSlider, before, healthSlider.Value, damageSliderDuration, UpdateHealthbar, Ease.InOutQuad)
            .After(damageSliderDelay);
    }

    public void DeactivateHealthbar() => CallAfter(canvasDisabledDelay, Hide, unscaled: true);

    public void UpdateHealthbar(float value) => damageSlider.Value = value;

    protected override void OnCreate() => canvas.Enabled = false;

    // Hung on the boss, the bar would go with it: so it does when the boss flies off the level.
    protected override void OnLateUpdate()
    {
        if (!_follow || !canvas.Enabled)
            return;

        if (_boss is { ActiveInScene: true })
            Follow();
        else
            Hide();
    }

    /// <summary>
    /// Over the boss, but never past the margins of the screen; where the margin at the top would push it down onto
    /// the boss, under it instead.
    /// </summary>
    private void Follow()
    {
        if (_boss is not { IsDestroyed: false })
            return;

        var (size, top) = (Screen.Owner.SizeDelta, topMargin());
        var max = Vector2.Max(Vector2.Zero, (size - healthbar.SizeDelta) / 2 - new Vector2(sideMargin, top));
        var min = Vector2.Min(max, -(size - healthbar.SizeDelta) / 2 + new Vector2(sideMargin, 0));

        Screen.SetScreenPosition(healthbar, _boss.Position + offset);
        var over = healthbar.AnchoredPosition.Y;
        hangsUnder = hangsUnder ? over > max.Y : over > max.Y + healthbar.SizeDelta.Y / 2;
        if (hangsUnder)
            Screen.SetScreenPosition(healthbar, _boss.Position + under);

        healthbar.AnchoredPosition = Vector2.Clamp(healthbar.AnchoredPosition, min, max);
    }

    private void Hide() => (canvas.Enabled, _follow) = (false, false);
}
