/// <summary>The main scene and the templates of its fight pages.</summary>
static class MainCatalog
{
    public static Catalog AddMainScene(this Catalog catalog) => catalog
        .AddScene(MainSceneLogic.SceneUniqName, MainSceneLayout.Build);
}
