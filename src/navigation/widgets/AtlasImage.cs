namespace Tidelark.Navigation;

/// <summary>An image that takes its sprite from an atlas by name, and draws nothing without one.</summary>
/// <remarks>Kept on purpose: nothing in the game calls it.</remarks>
public class AtlasImage : Image
{
    private string m_SpriteName = "";
    private SpriteAtlas? m_Atlas;
    private string _lastSpriteName = "";

    public string spriteName
    {
        get => m_SpriteName;
        set
        {
            if (m_SpriteName == value)
                return;
            m_SpriteName = value;
            SetMaterialDirty();
        }
    }

    public SpriteAtlas? spriteAtlas
    {
        get => m_Atlas;
        set
        {
            if (m_Atlas == value)
                return;

            // The name has not been looked up in this atlas yet.
            (m_Atlas, _lastSpriteName) = (value, "");
            SetMaterialDirty();
        }
    }

    public void SetSpriteName(string name, bool nativeSize)
    {
        spriteName = name;
        if (nativeSize)
            SetNativeSize();
    }

    public override void SetMaterialDirty()
    {
        // A sprite that was set directly gives the component its name.
        if (m_SpriteName == _lastSpriteName && Sprite != null)
            m_SpriteName = Sprite.Name.Replace("(Clone)", "");
        if (m_SpriteName != _lastSpriteName)
        {
            _lastSpriteName = m_SpriteName;
            Sprite = m_Atlas?.GetSprite(m_SpriteName);
        }

        base.SetMaterialDirty();
    }

    protected override void BuildMesh(UiMesh mesh)
    {
        if (ShownSprite != null)
            base.BuildMesh(mesh);
    }
}
