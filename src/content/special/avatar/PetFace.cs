namespace Kerf.Content;

/// <summary>Keeps the pet alive: it blinks now and then, wears its mood on its face, and chomps on its food.</summary>
internal sealed class PetFace : Component
{
    private const float BlinkSeconds = 0.13f, ChompSeconds = 0.22f, Chomp = 0.16f, AppearSeconds = 0.6f;

    internal required SceneObject Body;
    internal required SceneObject[] Eyes;
    internal required SceneObject Smile, Frown;

    private float nextBlink = 2, blinkLeft, chompLeft, appeared;

    /// <summary>Set by the mood's animation every frame: how open the eyes are, and which mouth shows.</summary>
    public float EyeOpening { get; set; } = 1;

    public bool IsHappy { get; set; } = true;

    public void Chew() => chompLeft = ChompSeconds;

    protected override void OnEnable()
    {
        Avatar.OnFeedAvatar += Chew;
        (nextBlink, appeared) = (Rng.Range(1.5f, 3.5f), 0);
    }

    protected override void OnDisable() => Avatar.OnFeedAvatar -= Chew;

    protected override void OnLateUpdate()
    {
        Blink();
        var chomp = chompLeft > 0 ? MathF.Sin(chompLeft / ChompSeconds * MathF.PI) * Chomp : 0;
        chompLeft -= Time.Delta;
        Body.LocalScale *= new Vector3(1 + chomp, 1 - chomp, 1 + chomp) * Appearing();
        Smile.Active = IsHappy || chomp > 0;
        Frown.Active = !Smile.Active;
    }

    /// <summary>Pops up as it is shown: tall and thin first, then a squash, then settled.</summary>
    private Vector3 Appearing()
    {
        if (appeared >= AppearSeconds)
            return Vector3.One;

        appeared += Time.Delta;
        var t = MathF.Min(1, appeared / AppearSeconds);
        var size = Ease.OutBack.Evaluate(t);
        var wobble = MathF.Sin(t * MathF.PI * 2) * (1 - t) * 0.25f;
        return new Vector3(size * (1 - wobble), size * (1 + wobble), size * (1 - wobble));
    }

    private void Blink()
    {
        if ((nextBlink -= Time.Delta) <= 0)
            (blinkLeft, nextBlink) = (BlinkSeconds, Rng.Range(2f, 4.5f));

        var shut = blinkLeft > 0 ? MathF.Sin(blinkLeft / BlinkSeconds * MathF.PI) : 0;
        blinkLeft -= Time.Delta;
        foreach (var eye in Eyes)
            eye.LocalScale = new(1, MathF.Max(0.08f, EyeOpening * (1 - shut)), 1);
    }
}
