namespace Wayhold.Framework.Common;

/// <summary>Shorthands for a node's place in the tree and in the world. Angles are in degrees.</summary>
public static partial class TransformExtensions
{
    extension(Node node)
    {
        public void SetActive(bool isActive) => node.IsActive = isActive;

        public void SetHierarchyLayer(int layer) => node.Subtree().ForEach(below => below.Layer = layer);

        /// <summary>The children by index, so that they may change while they are being listed.</summary>
        public IEnumerable<Node> GetChildren()
        {
            for (var i = 0; i < node.Children.Count; i++)
                yield return node.Children[i];
        }

        public Node CreateChild(string name) => node.AddChild(new Node(name) { Layer = node.Layer });

        public void DestroyChildren() => node.Children.ForEach(child => child.Destroy());

        /// <summary>Makes the children trade places: each sibling index keeps its position in the world.</summary>
        public void ShuffleChild()
        {
            var places = node.Children.Select(child => child.Position).ToArray();
            foreach (var (index, child) in node.Children.ToList().ShuffleUnsafe(_ => true).Index())
                (child.PlaceInParent, child.Position) = (index, places[index]);
        }

        public void SetParentMaintainLocal(Node? parent) => node.SetParent(parent, keepWorldPlacement: false);

        public void CopyLocal(Node from) =>
            (node.LocalPosition, node.LocalRotation, node.LocalScale) =
            (from.LocalPosition, from.LocalRotation, from.LocalScale);

        public void Reset()
        {
            node.ResetRotation();
            node.ResetPosition();
            node.ResetScale();
        }

        public void ResetLocal()
        {
            node.ResetLocalRotation();
            node.ResetLocalPosition();
            node.ResetScale();
        }
    }
}
