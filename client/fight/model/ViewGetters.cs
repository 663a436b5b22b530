namespace Velmoran.Client.Assets.Scripts.Model;

// A view names its assets by getters, so that each is looked up only when it is shown and its bundle is loaded.

public delegate Sprite? GetSpriteDelegate();

public delegate AudioClip? GetAudioDelegate();

public delegate Template? GetSceneObjectDelegate();

public delegate string GetDescriptionDelegate(ScrollModel config);
