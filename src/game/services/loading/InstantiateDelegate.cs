namespace Tidelark.Game;

/// <summary>Makes an inactive instance of a template.</summary>
public delegate SceneObject InstantiateDelegate(Template template, Vector3 position, Quaternion rotation, Transform? parent);
