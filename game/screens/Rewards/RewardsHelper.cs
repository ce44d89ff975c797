using Store;

/// <summary>Grants coins, decorations and animals for nothing, and shows the player what was granted.</summary>
public sealed class RewardsHelper
{
    /// <summary>Seconds that the camera takes to slide to a granted object.</summary>
    public float TimeToTarget = 1f;

    public void RewardCoins(Vector3 startPos, int amount) => UICoins.AddCoins(startPos.XY(), amount);

    public void RewardCoins(int amount) => UICoins.AddCoins(Screen.Size / 2f, amount);

    public void RewardDeco(string id)
    {
        if (DecoShop.GetItem(id) is not { } item)
            return;

        item.SetState(DecoState.purchased);
        if (item.obj != null)
            MoveCameraToTarget(item.obj.Transform.Position, TimeToTarget);
    }

    public void RewardAnimal(string id)
    {
        if (!IngameStore.FindItem(id, out var item))
            return;

        IngameStore.Purchase(item, true, true);
        var factory = Game.animalFactory;
        var kind = factory.typeInfos.LastOrDefault(info => info.iapID == item.id)?.type ?? AnimalType.undef;
        if (factory.animals.LastOrDefault(animal => animal.Kind == kind) is { } newcomer)
            MoveCameraToTarget(newcomer.Transform.Position, TimeToTarget);
    }

    /// <summary>Slides the camera, at its present height and angle, to where it looks straight at the target.</summary>
    public void MoveCameraToTarget(Vector3 targetPosition, float time)
    {
        var pose = CamControl.FreePoseFacing(targetPosition);
        CamControl.SetFreeMode(true);
        CamControl.SetMode(CamMode.free, pose, time);
    }
}
