// Every run's state lives on its own host and world, so test classes run side by side.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerClass)]
