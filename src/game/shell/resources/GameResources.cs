/*
 * Looks up sprites, sounds and data objects through three caches keyed by path, which fill on
 * demand and are emptied by DoEndScene. PreLoadRes is kept outside them once loaded, so the error
 * image and the named effects outlive the scene's clean-up.
 */
using Orn;

/// <summary>Looks resources up by path, remembering hits and misses until the scene ends.</summary>
public sealed partial class GameResources : SingletonBehaviour<GameResources>
{
    readonly ResourcesCashUtil<Sprite> SpriteResourcesCash = new(Sprite.Find);
    readonly ResourcesCashUtil<AudioClip> AudioClipResourceCash = new(Wispshot.Engine.AudioClip.Find);
    /// <summary>
    /// Knows a single path; a lookup of another one yields null.
    /// </summary>
    readonly ResourcesCashUtil<object> ScriptableObjectCash =
        new(path => path == PreLoadResourcesData.Path ? new PreLoadResourcesData() : null);

    /// <summary>
    /// Built on first use and then kept in the property's own field. The loader recognises this
    /// path, which is why the null-forgiving mark holds.
    /// </summary>
    public PreLoadResourcesData PreLoadRes => field ??= TryLoadScriptableObject<PreLoadResourcesData>(PreLoadResourcesData.Path)!;
    public Material UIGrayMaterial => PreLoadRes.UIMaterialGray;

    public void DoEndScene(string currentScene)
    {
        StopRoutines();
        SpriteResourcesCash.DoCleanUp();
        AudioClipResourceCash.DoCleanUp();
        ScriptableObjectCash.DoCleanUp();
    }

    public PreLoadResourcesData.AudioInfo AudioClip(string name) => PreLoadRes.GetAudioClip(name);

    public AudioClip? LoadAudioClip(string path) => AudioClipResourceCash.GetResources(path, errormsg: true);

    /// <summary>
    /// An object of another type becomes null instead of throwing, so a wrong TValue looks to the
    /// caller like a missing path.
    /// </summary>
    public TValue? TryLoadScriptableObject<TValue>(string path) where TValue : class =>
        ScriptableObjectCash.GetResources(path, errormsg: true) as TValue;

    /// <summary>A path without a sprite is logged once a scene, and answers the error image.</summary>
    public Sprite? TryFindSprite(string path) =>
        SpriteResourcesCash.GetResources(path, errormsg: !SpriteResourcesCash.IsNullResources(path)) ?? PreLoadRes.ErrorImage;

    public Sprite? GetSprite(string path) => TryFindSprite(path);
}
