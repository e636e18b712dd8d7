using Varokan.Engine.Graphics;
using Varokan.Engine.Physics;
using Varokan.Game.Data;
using Varokan.Game.Economy;
using Varokan.Game.Run;
using Varokan.Game.VillainsPowerups;

namespace Varokan.Game.World;

/// <summary>A power-up or special pickup on the track: credited or started at the touch, then gone.</summary>
public class PowerUpObject : CollidableObject
{
    public PowerUpTypes powerUpType;
    public GameManager? gameManager;
    public int playerLayer;
    public CharacterType charType;

    // A bobbing motion the templates may describe; the pickups turn in place instead, so it is only recorded.
    public bool Move = true;
    public System.Numerics.Vector3 MoveVector = System.Numerics.Vector3.UnitY;
    public float MoveRange = 1f;
    public float MoveSpeed = 5f;
    public System.Numerics.Vector3 startPosition1;

    public override void init()
    {
        base.init();
        objectType = ObjectType.PowerUp;
    }

    protected override void OnWake()
    {
        base.OnWake();
        playerLayer = Layers.NameToLayer("Player");
    }

    protected override void OnStart()
    {
        gameManager = GameManager.instance;
        startPosition1 = Transform.LocalPosition;
    }

    // A character token shows the character whose token it gives, drawn afresh at each placement.
    protected override void OnEnabled()
    {
        if (powerUpType != PowerUpTypes.Cap || CharacterManager.instance is not { } characters) return;
        charType = characters.GetNextCharacterToken();
        var textures = GameManager.instance?.characterTokenTextures;
        int i = (int)charType;
        if (textures is null || i < 0 || i >= textures.Length) return;
        if (SceneObject.GetComponentInChildren<MeshRenderer>() is not { Material: { } material } renderer) return;
        // The template's material is shared by every copy: a token paints a copy of its own.
        if (!ReferenceEquals(material, _ownMaterial)) renderer.Material = _ownMaterial = material.Clone();
        _ownMaterial.Texture = textures[i];
    }

    private Material? _ownMaterial;

    protected override void OnTriggerEnter(Collider other)
    {
        bool hero = other.SceneObject.Layer == playerLayer;
        bool specialRunning = PowerUpManager.instance is { activeSpecialPowerUp: not SpecialPowerUpTypes.None };
        if (!hero)
        {
            if (specialRunning) deactivate();
            return;
        }
        var dm = DataManager.instance;
        if (dm is not null) PowerUpPickup.Apply(powerUpType, specialRunning, dm, GameManager.instance, charType);
        if (powerUpType is not (PowerUpTypes.MysteryBox or PowerUpTypes.MileStone))
            dm?.SetCumulativeDistanceMovedForMission_NoPowerUps(0);
        deactivate();
    }
}
