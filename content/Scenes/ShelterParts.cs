namespace Lumbrook.Content;

/// <summary>The components of the shelter scene that more than one area refers to.</summary>
/// <remarks>
/// Each exists from the start, so that all can point to it; the area that owns it sets it up and puts it on an object.
/// </remarks>
public sealed class ShelterParts
{
    // Managers
    public Game Game { get; } = new();
    public AnimalFactory Factory { get; } = new();
    public DayCycle DayCycle { get; } = new();
    public CreateRandomAnimals Arrivals { get; } = new();
    public NpcManager Visitors { get; } = new();
    public OcclusionManager Occlusion { get; } = new();

    // Cameras
    public Camera Camera { get; } = new();
    public CamInterface Rig { get; } = new();
    public Camera PreviewCamera { get; } = new();

    // Grounds
    public CameraTarget MenuPose { get; } = new() { type = CameraTargetType.menu };
    public CameraTarget StartPose { get; } = new() { type = CameraTargetType.start };
    public Shelf Shelf { get; } = new() { clickTargetType = ClickTargetType.shelf };
    public EndDay ClockOut { get; } = new() { clickTargetType = ClickTargetType.exit };
    public Professor Professor { get; } = new() { clickTargetType = ClickTargetType.prof };

    // Enclosures
    public List<AnimalBox> Boxes { get; } = [];
    public List<OutdoorArea> Runs { get; } = [];

    // Interface
    public UISystem UI { get; } = new();
    public StartMenu Title { get; } = new();
    public IngameUI Hud { get; } = new();
    public Inventory ItemBar { get; } = new();
    public Clipboard Clipboard { get; } = new();
    public AnimalAdoption Adoption { get; } = new();

    // Progress
    public DUZTutorial Tutorial { get; } = new();
    public DecoContainer Decorations { get; } = new();
    public DecoShop DecoShop { get; } = new();

    // Store
    /// <summary>Inactive until the game root wakes it.</summary>
    public SceneObject Store { get; } = new("Store") { Active = false };
    public CrossPromoWrapper CrossPromo { get; } = new();
}
