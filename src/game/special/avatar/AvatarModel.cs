namespace Kerf.Game;

/// <summary>One look of the pet: a model object under the pet, shown while it is the current one.</summary>
internal sealed class AvatarModel : Component
{
    internal Sprite? _sprite;
    internal int _levelToUnlock;
    internal ParticleEmitter? _eatFx;
    internal ParticleEmitter? _spawnFx;
    internal Vector3 _mouthPos;
    internal Color _avatarColor;
    internal int _evolveReward = 100;

    private MeshRenderer? _skinnedMeshRenderer;
    private IReadOnlyList<MeshRenderer> _parts = [];

    public Sprite? Sprite => _sprite;

    public int LevelToUnlock => _levelToUnlock;

    public ParticleEmitter? EatFX => _eatFx;

    public ParticleEmitter? SpawnFX => _spawnFx;

    public Vector3 MouthPos => _mouthPos;

    public Color AvatarColor => _avatarColor;

    public int EvolveReward => _evolveReward;

    public MeshRenderer? MeshRenderer => _skinnedMeshRenderer;

    /// <summary>The model's animation controller, with the bools "sad" and "happy".</summary>
    public Animator? Animator => Owner.GetInChildren<Animator>(includeInactive: true);

    /// <summary>The glow of evolving lights the whole model, not only its body.</summary>
    public Color Emission
    {
        get => _skinnedMeshRenderer?.Material.Emission ?? Color.Black;
        set
        {
            foreach (var part in _parts)
                part.Material = part.Material with { Emission = value };
        }
    }

    protected override void OnCreate()
    {
        _parts = Owner.GetAllInChildren<MeshRenderer>(includeInactive: true);
        _skinnedMeshRenderer = _parts.FirstOrDefault();
    }
}

/// <summary>One evolution line of the pet, its models in the order in which they unlock.</summary>
internal sealed record AvatarModelSets
{
    internal AvatarModel[] _avatarModels = [];

    public IReadOnlyList<AvatarModel> AvatarModels => _avatarModels;
}
