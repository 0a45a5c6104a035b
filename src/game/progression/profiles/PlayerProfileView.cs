namespace Kerf.Game;

/// <summary>A profile's name and flag in the world, turned to face a camera when it has one.</summary>
internal sealed class PlayerProfileView : Component
{
    internal required Label _name;
    internal required SpriteRenderer _flag;

    private bool _isActive = true;
    private Camera? _camera;
    private PlayerProfile? _profile;

    public void Initialize(PlayerProfile profile, Camera? camera)
    {
        _profile?.Updated -= Show;
        (_profile, _camera) = (profile, camera);
        Show(profile);
        profile.Updated += Show;
    }

    public void Activate(bool value) => _isActive = value;

    protected override void OnLateUpdate()
    {
        if (!_isActive || _camera is null)
            return;

        Owner.LookAt(_camera.Owner.Position);
    }

    protected override void OnDestroy() => _profile?.Updated -= Show;

    // A player without a country shows no flag.
    private void Show(PlayerProfile profile)
    {
        _name.Text = profile.Name;
        _flag.Enabled = profile.Country?.Flag is not null;
        if (profile.Country?.Flag is { } flag)
            _flag.Sprite = flag;
    }
}
