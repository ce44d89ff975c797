/// <summary>Chooses the assets that a verification covers.</summary>
public interface IVerifyAssetFilter
{
    bool IsTestablePath(string assetPath);
}
